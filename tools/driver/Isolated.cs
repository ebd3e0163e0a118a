using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tumblewick.Driver;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies, and so of all their statics. Runs do not disturb each
/// other and may go side by side.
/// </summary>
public static class Isolated
{
    /// <summary>Runs a lambda. It may capture numbers, strings, enums, other lambdas and framework objects.</summary>
    public static void Run(Action body) => Invoke(body);

    /// <summary>Runs a lambda and hands back its result, which must be of a framework type.</summary>
    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new FreshContext();
        try
        {
            var copy = (Delegate)context.Translate(body)!;
            return copy.Method.Invoke(copy.Target, BindingFlags.DoNotWrapExceptions, null, [], null);
        }
        finally
        {
            context.Unload();
        }
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        private const BindingFlags Members =
            BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

        /// <summary>Rebuilds a value from this context's types. A value of a framework type is shared as it is.</summary>
        public object? Translate(object? value)
        {
            if (value is null || _copies.ContainsKey(value))
            {
                return value is null ? null : _copies[value];
            }

            var type = Translate(value.GetType());
            if (value is Delegate lambda)
            {
                var method = Translate(lambda.Method.DeclaringType!).GetMethods(Members)
                    .Single(candidate => candidate.MetadataToken == lambda.Method.MetadataToken);
                return method.CreateDelegate(type, Translate(lambda.Target));
            }

            return type == value.GetType() ? value : value switch
            {
                Enum => Enum.ToObject(type, Convert.ToInt64(value)),
                Array array => CopyArray(array, type),
                _ => CopyFields(value, type),
            };
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        // The Lua interpreter keeps the game's types in statics of its own, which would keep every copy alive.
        private static bool IsOurs(AssemblyName name) =>
            name.Name!.StartsWith("Tumblewick", StringComparison.OrdinalIgnoreCase) || name.Name == "MoonSharp.Interpreter";

        private Type Translate(Type type) => type switch
        {
            { IsArray: true } => Translate(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } =>
                Translate(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Translate)]),
            _ when IsOurs(type.Assembly.GetName()) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!,
            _ => type,
        };

        private Array CopyArray(Array array, Type type)
        {
            var copy = Array.CreateInstanceFromArrayType(type, array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(Translate(array.GetValue(i)), i);
            }

            return copy;
        }

        private object CopyFields(object value, Type type)
        {
            var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Members).Where(field => !field.IsStatic))
            {
                type.GetField(field.Name, Members)!.SetValue(copy, Translate(field.GetValue(value)));
            }

            return copy;
        }
    }
}
