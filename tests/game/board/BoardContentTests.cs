/*
 * Checks the ball catalogue as data, with no level started. One test pins the indexes and the
 * order of the kinds; the other instantiates their looks, plays the clips and fails if anything
 * was logged. Both get their data from Catalogue, which defines the draw order before it
 * instantiates the holder.
 */
using Tumblewick.Content;

namespace Tumblewick.Tests;

public sealed class BoardContentTests
{
    [Fact]
    public void Kinds_stand_where_level_files_and_the_game_look_for_them() => Isolated.Run(() =>
    {
        var kinds = Catalogue().items;

        Assert.Equal(54, kinds.Count);
        Assert.Equal(
            [Powerups.FIRE, Powerups.GROW, Powerups.WATER, Powerups.MIRROR, Powerups.TRIPLE, Powerups.LARSER, Powerups.XCLEAR, Powerups.MICLEAR],
            kinds.Where(kind => kind.itemType == ItemTypes.Extra).Select(kind => kind.powerUp));
        Assert.Equal(Powerups.MIRROR, kinds[GameConstants.MirrorBallIdx].powerUp);
        Assert.Equal(ItemTypes.Clone, kinds[GameConstants.CloneBallIdx].itemType);
        Assert.Equal(ItemColor.Unbreakable, kinds[GameConstants.StoneBallIdx].color);
        // Compared letter for letter, so the third name has to keep this spelling for as long as
        // ColorName yields it.
        Assert.Equal(["red/yellow", "yellow/green", "vlolet/ornage"], [kinds[22].ColorName, kinds[27].ColorName, kinds[36].ColorName]);

        // A range leaves out its end: 1..7 is kinds 1 to 6 and 11..17 is pets 11 to 16, so a pet
        // stands ten places after the plain ball of its colour.
        var plain = kinds[1..7].Select(kind => kind.color);
        Assert.Equal(plain, kinds[11..17].Select(pet => pet.color));
        Assert.Equal(plain, kinds[GameConstants.HatBallMinIdx..GameConstants.RandomHatIdx].Select(hat => hat.color));
        Assert.Distinct(kinds.Select(kind => kind.sprite));
    });

    [Fact]
    public void Every_look_finds_its_pictures_and_every_clip_its_parts() => Isolated.Run(() =>
    {
        List<string> complaints = [];
        // Attached before Catalogue runs, so lines logged while the catalogue is being built count
        // too.
        Log.Written += (_, line) => complaints.Add(line);
        var catalogue = Catalogue();
        Template?[] looks =
        [
            .. catalogue.items.SelectMany(kind => new[] { kind.prefab, kind.onDestroyEffect }),
            .. catalogue.BallPropPre, .. catalogue.BallPropDestroyEffPre, .. catalogue.ResuceAnimalEffPre, .. catalogue.CubPrefabSkelAry,
        ];

        // OfType drops the nulls, so a kind without a prefab or an effect is passed over, not
        // failed.
        foreach (var look in looks.OfType<Template>())
        {
            var node = look.Instantiate();
            node.GetAllInChildren<ClipPlayer>().ToList().ForEach(StartEveryClip);
            node.DestroyNow();
        }

        // Kind 0 is skipped, so it alone may lack a picture.
        Assert.All(catalogue.items.Skip(1), kind => Assert.NotNull(kind.sprite?.ReadSource()));
        Assert.Empty(complaints);
    });

    private static LevelEditorBase Catalogue()
    {
        DrawOrder.Define();
        return BallCatalogue.Holder.Instantiate().Require<LevelEditorBase>();
    }

    /// <summary>
    /// A cast that doesn't fit gives null and its Play is skipped, so one loop serves both sorts of
    /// player. The step gives each clip a turn before the next one starts.
    /// </summary>
    private static void StartEveryClip(ClipPlayer player)
    {
        foreach (var clip in player.Clips)
        {
            (player as Animator)?.Play(clip.Name);
            (player as Rig)?.Play(clip.Name);
            Engine.Step();
        }
    }
}
