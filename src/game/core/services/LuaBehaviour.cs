namespace Tumblewick.Views;

/// <summary>Lets a Lua script drive a view through its functions "awake", "start", "update" and "ondestroy".</summary>
public sealed class LuaBehaviour : Component
{
    private const float GCInterval = 1f;

    private static LuaEnv luaEnv = null!;
    private static float lastGCTime;

    /// <summary>The script's path under the script folder, without the extension.</summary>
    public required string luaFile;

    public Injection[] injections = [];

    private LuaTable? scriptEnv;
    private LuaFunction? _start;
    private LuaFunction? _update;
    private LuaFunction? _onDestroy;

    protected override void OnCreate()
    {
        luaEnv = ServiceMgr.LuaState.GetUiLuaEnv();
        scriptEnv = luaEnv.NewEnvironmentFor(this, injections);
        ServiceMgr.LuaState.DoStringUi(luaFile, luaFile, scriptEnv);
        _start = scriptEnv.Function("start");
        _update = scriptEnv.Function("update");
        _onDestroy = scriptEnv.Function("ondestroy");
        scriptEnv.Function("awake")?.Call();
    }

    protected override void OnStart() => _start?.Call();

    protected override void OnUpdate()
    {
        _update?.Call();
        if (Time.Now - lastGCTime > GCInterval)
        {
            luaEnv.CollectGarbage();
            lastGCTime = Time.Now;
        }
    }

    protected override void OnDestroyed()
    {
        _onDestroy?.Call();
        _start = _update = _onDestroy = null;
        scriptEnv = null;
        injections = [];
    }
}
