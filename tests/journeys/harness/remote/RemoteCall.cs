using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Lanekeep.Journeys;

/// <summary>
/// A lambda on its way to another process that has loaded the same assemblies: which method it is, and copies of the
/// variables that it captured.
/// </summary>
sealed record RemoteCall(string DelegateType, string Owner, int MethodToken, RemoteCall.Closure? Target)
{
    const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static RemoteCall Pack(Delegate code) => new(
        code.GetType().AssemblyQualifiedName!,
        code.Method.DeclaringType!.AssemblyQualifiedName!,
        code.Method.MetadataToken,
        code.Target is null ? null : Closure.Pack(code.Target));

    public Delegate Unpack()
    {
        var owner = Type.GetType(Owner, throwOnError: true)!;
        return owner.GetMethods(AnyMember).First(method => method.MetadataToken == MethodToken)
            .CreateDelegate(Type.GetType(DelegateType, throwOnError: true)!, Target?.Unpack(owner));
    }

    public sealed record Closure(Dictionary<string, JsonElement> Variables)
    {
        public static Closure Pack(object target) => new(
            VariablesOf(target.GetType())
                .Select(variable => (variable.Name, Value: PackValue(variable, target)))
                .Where(variable => variable.Value is not null)
                .ToDictionary(variable => variable.Name, variable => variable.Value.GetValueOrDefault()));

        public object Unpack(Type type)
        {
            object target = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var variable in VariablesOf(type))
            {
                if (Variables.TryGetValue(variable.Name, out var value))
                    variable.SetValue(target, UnpackValue(value, variable.FieldType));
            }

            return target;
        }

        static bool IsClosure(Type type) => type.IsNested && type.IsDefined(typeof(CompilerGeneratedAttribute));

        /// <summary>
        /// The captured variables and enclosing scopes, without "this" and the compiler's own caches.
        /// </summary>
        static IEnumerable<FieldInfo> VariablesOf(Type type) => IsClosure(type)
            ? type.GetFields(AnyMember).Where(variable => !variable.IsStatic && !variable.Name.StartsWith('<'))
            : [];

        // All lambdas of a scope share one closure, so it also holds what only the test's side uses, such as clients.
        static JsonElement? PackValue(FieldInfo variable, object target) => variable.GetValue(target) switch
        {
            null or IDisposable or IAsyncDisposable or Task => null,
            Delegate code when code.Target == target => null,
            Delegate code => JsonSerializer.SerializeToElement(RemoteCall.Pack(code)),
            var scope when IsClosure(variable.FieldType) => JsonSerializer.SerializeToElement(Pack(scope)),
            var value => JsonSerializer.SerializeToElement(value, variable.FieldType, Format),
        };

        static object? UnpackValue(JsonElement value, Type type)
        {
            if (type.IsAssignableTo(typeof(Delegate)))
                return value.Deserialize<RemoteCall>()!.Unpack();

            return IsClosure(type) ? value.Deserialize<Closure>()!.Unpack(type) : value.Deserialize(type, Format);
        }
    }
}
