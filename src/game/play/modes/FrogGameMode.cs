namespace Tumblewick;

/// <summary>Moves the frog of a frog level from ball to ball, as the level's Lua script decides.</summary>
public sealed class FrogGameMode : Component
{
    private const float GCInterval = 1f;

    public static FrogGameMode Instance = null!;

    /// <summary>The script's path under "LuaScript/", without its ending.</summary>
    public string luaFile = "";

    public Injection[] injections = [];

    private static LuaEnv? luaEnv;
    private static float lastGCTime;

    private LuaTable? scriptEnv;
    private LuaFunction? _cleanUp;
    private Node? frogObj;

    /// <summary>The number in the name of the ball that the frog was last sent to.</summary>
    private string _ballName = "";

    private string _perchName = FrogBoard.BallPrefix;

    /// <summary>The ball that the frog was last sent to, while it is in the grid.</summary>
    private Node? Perch => Board.GlobalBalls.Find(_perchName);

    /// <summary>Runs the level's script, and from then on asks it for a hop at every shot.</summary>
    public void LoadLuaScript()
    {
        Ball.OnThrew += MoveFrog;
        luaEnv = ServiceMgr.LuaState.GetBattleLuaEnv();
        scriptEnv = luaEnv.NewEnvironmentFor(this, injections);
        scriptEnv[nameof(FrogGameMode)] = new ScriptClass();
        ServiceMgr.LuaState.DoStringBattle(luaFile, luaFile, scriptEnv);
        scriptEnv.Function("awake")?.Call();
        scriptEnv.Function("InitFrogModeData")?.Call();
        _cleanUp = scriptEnv.Function("ondestroy");
    }

    protected override void OnCreate()
    {
        if (!Instance.Exists())
        {
            Instance = this;
        }
    }

    protected override void OnUpdate()
    {
        if (Time.Now - lastGCTime > GCInterval)
        {
            luaEnv?.CollectGarbage();
            lastGCTime = Time.Now;
        }

        if (frogObj.Exists() && Perch is null)
        {
            Log.Info($"没找到:{_ballName}");
            MoveFrog();
        }
    }

    protected override void OnDestroyed()
    {
        Ball.OnThrew -= MoveFrog;
        if (frogObj is not null)
        {
            _cleanUp?.Call();
        }

        _cleanUp = null;
        scriptEnv = null;
        injections = [];
    }

    private void MoveFrog()
    {
        frogObj = Scenes.Find("frogObj");
        if (frogObj is null)
        {
            Log.Info("No Found FrogObj");
            return;
        }

        if (AskForHop() is not { } hop)
        {
            return;
        }

        _ballName = hop.ballName;
        _perchName = FrogBoard.BallPrefix + _ballName;
        if (Perch is { } perch)
        {
            // Both lie in the grid's frame, so the frog finds its ball even if the grid scrolls meanwhile.
            Tween.MoveLocal(frogObj, perch.LocalPosition, hop.moveTime, Ease.Linear);
        }
    }

    private MoveFrogArgs? AskForHop() => scriptEnv?.Function("GetValidMoveArgs")?.Call() is LuaTable answer
        ? new MoveFrogArgs($"{answer["ballName"]}", answer["moveTime"] is double seconds ? (float)seconds : 0f)
        : null;

    /// <summary>One hop: the number in the name of the ball to land on, and the seconds that it takes.</summary>
    private sealed record MoveFrogArgs(string ballName, float moveTime);

    /// <summary>What a script reaches under the name of this class.</summary>
    public sealed class ScriptClass
    {
        public FrogGameMode Instance
        {
            get => FrogGameMode.Instance;
            set => FrogGameMode.Instance = value;
        }

        public FrogGameMode New() => new();
    }
}
