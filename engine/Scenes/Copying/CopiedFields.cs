using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>
/// Which fields a copy takes over. A component that has not loaded holds nothing but what was authored, so all its fields are
/// copied. Once it has run, its private fields are run-time state, and only those that content can set are.
/// </summary>
internal static class CopiedFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] Collections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>)];

    public static IEnumerable<FieldInfo> Of(Type type)
    {
        for (var level = type; level is not null && level != typeof(Component)
            && level != typeof(EngineObject); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared).Where(field => !StartsFresh(field)))
                yield return field;
        }
    }

    /// <summary>Public, or behind a public property of its own name that can be set or whose contents can be filled.</summary>
    public static bool IsAuthored(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
            return true;
        var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name.TrimStart('_');
        var property = field.DeclaringType!.GetProperty(name, Declared | BindingFlags.IgnoreCase);
        return property is { SetMethod.IsPublic: true } || (field.IsInitOnly && property is { GetMethod.IsPublic: true });
    }

    public static bool IsTransient(Type type) =>
        type.IsDefined(typeof(TransientAttribute), inherit: true) || Nullable.GetUnderlyingType(type) is { } inner
            && IsTransient(inner);

    /// <summary>Whether assignment alone makes an independent copy.</summary>
    public static bool IsPlainValue(Type type) =>
        type == typeof(string) || type.IsPrimitive || type.IsEnum || type.IsPointer
        || (type.IsValueType && type.GetFields(Declared).All(field => IsPlainValue(field.FieldType)));

    /// <summary>A library's class, whose insides are not ours to take apart.</summary>
    public static bool IsOpaque(Type type) =>
        type is { IsClass: true, IsArray: false }
        && type != typeof(string)
        && !(type.IsGenericType && Collections.Contains(type.GetGenericTypeDefinition()))
        && !type.Assembly.FullName!.StartsWith(nameof(Vantorel), StringComparison.Ordinal);

    private static bool StartsFresh(FieldInfo field)
    {
        var isEvent = field.DeclaringType!.GetEvent(field.Name, Declared) is not null;

        // Such as a string builder or a cached callback, which the copy's constructor makes for itself.
        var isOwnTool = field is { IsInitOnly: true, IsPrivate: true }
            && !field.IsDefined(typeof(CompilerGeneratedAttribute))
            && field.DeclaringType.IsAssignableTo(typeof(Component))
            && IsOpaque(field.FieldType);

        return isEvent || isOwnTool || field.IsDefined(typeof(TransientAttribute)) || IsTransient(field.FieldType);
    }
}
