using static Tumblewick.Consts.GameConstants;

namespace Tumblewick;

public sealed partial class Ball
{
    private const float FlightDipSeconds = 0.4f;
    private const float FlightDipDepth = 1f;
    private const float FlightSeconds = 1f;
    private const float FlightAndPerchSeconds = 1.2f;

    /// <summary>The ball is a trapped pet.</summary>
    public bool isTarget;

    /// <summary>The pet has set off for the target icon.</summary>
    public bool isSavedTarget;

    /// <summary>The pet's rig, which also draws its ball.</summary>
    public Rig? _skelAnima;

    /// <summary>The balls on their way to the target icon, pets and falling animals alike.</summary>
    private static readonly List<Ball> FlyingToIcon = [];

    public void PlaySkelAnima(string aniName, bool isLoop) => _skelAnima.OrNull()?.Play(aniName, isLoop);

    public bool IsBirdMoving() => _skelAnima.OrNull()?.Current() is "bird_m1" or "bird_m2" or "bird_m3";

    public void SetCubPrefabSkelSortingLayer(string layerName) => _skelAnima.OrNull()?.Group.SortingLayer = layerName;

    public void SetCubPrefabSkelSortingOrder(int orderVal) => _skelAnima.OrNull()?.Group.SortingOrder = orderVal;

    /// <summary>Flies a freed pet or falling animal to the target icon, where a pet is counted and the ball goes.</summary>
    public IEnumerator<Wait> FlyToTarget()
    {
        if (isTarget && isSavedTarget)
        {
            Log.Info("已被解救");
            yield break;
        }

        KeepDeadBallInfo(Node, UndoList.Destroyed);
        Controller.FallBallList.Remove(this);
        FlyingToIcon.Add(this);
        if (isTarget)
        {
            FreePet();
        }

        Vector3 from = Node.Position;
        Vector3 to = Panel.target_icon.Position;
        Curve x = Curve.Smooth((0f, from.X), (FlightSeconds, to.X));
        Curve y = Curve.Smooth((0f, from.Y), (FlightDipSeconds, from.Y - FlightDipDepth), (FlightSeconds, to.Y));
        float start = Time.Now;
        for (float seconds = 0f; seconds < FlightAndPerchSeconds; seconds = Time.Now - start)
        {
            Node.Position = new Vector3(x.Evaluate(seconds), y.Evaluate(seconds), 0f);
            yield return Wait.EndOfFrame;
        }

        if (isTarget)
        {
            CountSavedPet();
        }

        FlyingToIcon.Remove(this);
        DestroyBallSure();
    }

    /// <summary>
    /// Whether a ball is on its way to the target icon. It is filed as destroyed when it sets off, but it keeps its cell until
    /// it arrives, so an undo meanwhile would find it on the board as well as bring it back from its record.
    /// </summary>
    public static bool IsAnyFlyingToIcon()
    {
        FlyingToIcon.RemoveAll(static ball => !ball.Exists());
        return FlyingToIcon.Count > 0;
    }

    /// <summary>Plays the effect of a pet being freed, reaching the target icon or settling in a new cell.</summary>
    public void PlayResuceAnimal(ResuceAnimalEnum which)
    {
        if (UnusedEffect(Catalogue.ResuceAnimalEffPre, (int)which) is not { } template)
        {
            return;
        }

        Node effect = which == ResuceAnimalEnum.ResuceAnimalTarget
            ? template.Borrow(Panel.target_icon.Position, Panel.PanelSaveAnimalEff, Node.Rotation)
            : template.Borrow(Node.Position, rotation: Node.Rotation);
        effect.LocalScale = Vector3.One;
    }

    /// <summary>The entry for a plain colour in a list that runs red, yellow, green, blue, violet, orange.</summary>
    private static T? EntryForColor<T>(T[] entries, ItemColor color)
        where T : class =>
        color is >= ItemColor.BLUE and <= ItemColor.ORANGE ? entries.ElementAtOrDefault(Battle.ColorToEditorValue(color) - 1) : null;

    private Template? GetCubPrefabSkel() => EntryForColor(Catalogue.CubPrefabSkelAry, ItemKind.color);

    private void AddCubSkelAnimationObj()
    {
        if (GetCubPrefabSkel() is not { } template || Node.Find(template.Name) is not null)
        {
            return;
        }

        SetSpriteRendEnabled(false);
        _skelAnima = template.BuildUnder(Node).At(0f, 0f).GetInChildren<Rig>();
        StartRoutine(Cub_idle());
    }

    private IEnumerator<Wait> Cub_idle()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(10, 15));
            if (destroyed)
            {
                yield break;
            }

            if (_skelAnima.Exists())
            {
                PlaySkelAnima("bird_dai", isLoop: false);
            }
            else
            {
                anim.Play("animal_idle");
            }
        }
    }

    private void FreePet()
    {
        isSavedTarget = true;
        PlayResuceAnimal(ResuceAnimalEnum.ResuceAnimalSuccess);
        PlaySkelAnima("bird_f1", isLoop: false);
        SetCubPrefabSkelSortingLayer(DrawOrder.InterfaceEffects);
        Sounds.PlaySound(Sounds.xiaoniao);
        Battle.ChangeFiyBirdNum(1);
    }

    private void CountSavedPet()
    {
        PlayResuceAnimal(ResuceAnimalEnum.ResuceAnimalTarget);
        PlaySkelAnima("bird_f2", isLoop: true);
        GameBattleMgr.G_lastShotSaveBirdNum++;
        Battle.ChangeFiyBirdNum(-1);
        if (!LevelData.CheckTargetComplete())
        {
            LevelData.AddTargetCount(1);
        }
    }
}
