using System.Reflection;

namespace Vantorel.DeveloperOptions;

/// <summary>Reaches the scene's components, and their public instance members, by names that are authored as data.</summary>
internal static class ByName
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The first active component of the class with this full name, or of one derived from it.</summary>
    public static Component? FindComponent(string className) => Scene.FindAll<Component>().Find(component =>
    {
        var type = component.GetType();
        while (type is not null && type.FullName != className)
            type = type.BaseType;
        return type is not null;
    });

    public static void SetField(Component target, string name, object? value) =>
        Required(target.GetType().GetField(name, PublicInstance), target, name).SetValue(target, value);

    public static void SetProperty(Component target, string name, object? value) =>
        Required(target.GetType().GetProperty(name, PublicInstance), target, name).SetValue(target, value);

    public static void Call(Component target, string name) =>
        Required(target.GetType().GetMethod(name, PublicInstance, Type.EmptyTypes), target, name).Invoke(target, null);

    /// <summary>Names are only checked when they are used, so whatever goes wrong is logged and nothing more.</summary>
    public static void Try(Component asker, Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message, asker);
        }
    }

    private static T Required<T>(T? member, Component target, string name) where T : MemberInfo =>
        member ?? throw new MissingMemberException(target.GetType().FullName, name);
}
