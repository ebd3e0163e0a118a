namespace Tumblewick.Services;

public static class ScriptEnvironments
{
    /// <summary>The environment of a component's script: the component as "self", and each injection by its name.</summary>
    public static LuaTable NewEnvironmentFor(this LuaEnv state, Component self, IEnumerable<Injection> injections)
    {
        var environment = state.NewEnvironment();
        environment["self"] = self;
        foreach (var injection in injections)
        {
            environment[injection.name] = injection.value;
        }

        return environment;
    }
}
