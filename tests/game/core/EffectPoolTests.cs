/*
 * Tests the object pool and the short-lived effects that use it. The pool tests lend copies with
 * GetObj, give them back with Restor and check which come out again. The AutoDestroy tests let
 * game time pass with Run and look at whether an effect is still shown, pooled or gone. The last
 * two follow the chips of a ChipConvergeAnimation, as a whole shower and as a single leg of the
 * flight.
 */
namespace Tumblewick.Tests;

public class EffectPoolTests
{
    [Fact]
    public void Copies_come_back_oldest_first_once_each_and_never_destroyed() => Isolated.Run(() =>
    {
        var pools = new Node("Pools").Add<ObjectPoolMgr>();
        var spark = new Template("Spark", _ => { });
        var (first, second, lost) = (pools.GetObj(spark), pools.GetObj(spark), pools.GetObj(spark));
        lost.DestroyNow();

        // Only two of these five returns count. The destroyed copy, the second return of the same
        // node and the node that the pool never lent are ignored.
        Array.ForEach([lost, second, first, second, new Node("Stranger")], node => pools.Restor(node));

        Assert.Equal([second, first], pools.Node.Children);
        // The tuple is evaluated from left to right, so the copy returned first is lent first.
        Assert.Equal((second, first), (pools.GetObj(spark), pools.GetObj(spark)));
        // The pool is empty by now, so it has to build a new copy.
        Assert.DoesNotContain(pools.GetObj(spark), new[] { first, second, lost });
    });

    /// <summary>
    /// The name sets both the lifetime in seconds and the ending. A pooled effect is hidden but
    /// still exists, while the others are destroyed.
    /// </summary>
    [Theory]
    [InlineData("bomb_02", 1f, true)]
    [InlineData("Magic_POP_01", 2.5f, true)]
    [InlineData("exp_01", 3f, false)]
    [InlineData("Anything", 1f, false)]
    public void An_effects_name_decides_when_and_how_it_ends(string name, float seconds, bool isPooled) => Isolated.Run(() =>
    {
        var effect = new Node("Pools").Add<ObjectPoolMgr>().GetObj(new Template(name, node => node.Add<AutoDestroy>()));

        // The effect is checked 0.1 s before its end and again 0.1 s after it.
        Run(seconds - 0.1f);
        Assert.True(effect.ActiveInHierarchy);

        Run(0.2f);
        Assert.Equal((isPooled, false), (effect.Exists(), effect.ActiveInHierarchy));
    });

    [Fact]
    public void A_pooled_effect_lent_again_lives_its_whole_time() => Isolated.Run(() =>
    {
        var pools = new Node("Pools").Add<ObjectPoolMgr>();
        var burst = new Template("bomb_02", node => node.Add<AutoDestroy>());
        var effect = pools.GetObj(burst);
        Run(0.5f);
        pools.Restor(effect);

        Assert.Same(effect, pools.GetObj(burst));
        // Counted from the first loan this is 1.3 s, past the 1 s that bomb_02 lives, but only 0.8
        // s into the second. The effect stays visible only if its time starts afresh.
        Run(0.8f);

        Assert.True(effect.ActiveInHierarchy);
    });

    [Fact]
    public void Every_chip_arrives_before_the_shower_completes() => Isolated.Run(() =>
    {
        new Node("Pools").Add<ObjectPoolMgr>();
        var one = new RangeFloat(1f, 2f);
        var shower = new Node("Shower").Add(new ChipConvergeAnimation
        {
            ChipTemplate = new Template("Chip", _ => { }),
            _layer = "Default",
            startScale = one,
            endScale = one,
            rotationSpeed = one,
            _explodeCurve = Ease.OutCubic,
            explodeDirection = Vector3.UnitY,
            explodeDistance = one,
            explodeSpeed = new(4f, 8f),
            _convergeCurve = Ease.InQuad,
            convergeDelay = 0.25f,
            convergeSpeed = new(10f, 20f),
        });
        var events = "";
        shower.reachEvent += () => events += "chip ";
        shower.completeEvent += () => events += "done ";

        // Nothing to show still completes, at once and without a chip, which gives the first
        // "done".
        shower.Play([], Vector3.Zero, Vector3.One);
        // The entries 1 and 2 make three chips together, and "done" may come only after the third
        // has arrived.
        shower.Play([1, 2], Vector3.Zero, new Vector3(5f, 5f, 0f));
        Run(3f);

        Assert.Equal("done chip chip chip done ", events);
        Assert.Empty(shower.Node.Children);
    });

    /// <summary>
    /// After the delay of 0.5 s the leg takes 1 s. At 1 s it is halfway, which Ease.InQuad turns
    /// into 0.25 of the distance, so X is 1, while the scale ignores the curve and stands at 1.5.
    /// At 2 s both stay at their end values.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0f, 1f)]
    [InlineData(1f, 0.25f, 1.5f)]
    [InlineData(2f, 1f, 2f)]
    public void A_chips_leg_holds_still_for_its_delay_then_eases_along_while_its_scale_grows_evenly(float seconds, float along, float scale)
    {
        var leg = new ChipAnimationState
        {
            startPosition = Vector3.Zero,
            endPosition = new Vector3(4f, 0f, 0f),
            duration = 1f,
            delay = 0.5f,
            curve = Ease.InQuad,
            rotationSpeed = Vector3.Zero,
            startScale = 1f,
            endScale = 2f,
        };

        leg.Advance(seconds);

        Assert.Equal((4f * along, scale, seconds >= 1.5f), (leg.position.X, leg.scale, leg.isCompleted));
    }

    private static void Run(float seconds)
    {
        // Whole frames are stepped, so the end may be passed by part of a frame. Callers need to
        // leave a margin around the moment they test.
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            Engine.Step();
        }
    }
}
