namespace Tumblewick;

/// <summary>The character of the chapter's end. It lies above the node that is hidden, so that it can be called in.</summary>
public sealed class CharAnimForMap : Component
{
    private const string charNormal_1 = "normal-1";
    private const string normal_dianzan = "normal-dianzan";

    private static readonly Vector3 OutOfSight = new(-1000f, 0f, 0f);

    public required Animator anim;
    public required Node roleObj;

    private string charCurAnimName = charNormal_1;
    private Vector3 oriPos;

    public static CharAnimForMap Instance { get; private set; } = null!;

    /// <summary>Shows the character, who comes into sight only once the thumbs-up has begun.</summary>
    public void PlayDianZanAnima()
    {
        roleObj.LocalPosition = oriPos + OutOfSight;
        ChapterEnd.Instance.ShowCharAni();
        StartRoutine(StartPlayNewNormalAni2());
    }

    protected override void OnCreate()
    {
        Instance = this;
        oriPos = roleObj.LocalPosition;
    }

    protected override void OnUpdate()
    {
        var state = anim.Current();
        if (state != charCurAnimName || anim.NormalizedTime() <= 1f)
        {
            return;
        }

        if (state == normal_dianzan)
        {
            PlayAniWithName(charNormal_1);
            ChapterEnd.Instance.HideCharacter();
        }
        else
        {
            Log.Info(state);
        }
    }

    private IEnumerator<Wait> StartPlayNewNormalAni2()
    {
        PlayAniWithName(charNormal_1);
        yield return Wait.EndOfFrame;
        PlayAniWithName(normal_dianzan);
        yield return Wait.EndOfFrame;
        roleObj.LocalPosition = oriPos;
    }

    private void PlayAniWithName(string name)
    {
        if (name != charCurAnimName)
        {
            anim.Play(name);
            charCurAnimName = name;
        }
    }
}
