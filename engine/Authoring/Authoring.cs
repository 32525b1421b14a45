namespace Vantorel.Engine;

/// <summary>
/// The words in which scenes and templates are written; import them with <c>using static</c>. An object reads as its name, its
/// place and its contents, and <see cref="As"/> names a piece for what follows:
/// <code>
/// Template("Chest", tag: "Pickup").With(
///     Node("Lid").At(0, 1, 0).With(new Hinge().As(out var hinge)),
///     new Lock { OnOpened = { hinge.Swing } });
/// </code>
/// </summary>
public static partial class Authoring
{
    /// <summary>The root of a tree that stays outside the scene, to be copied into it.</summary>
    public static SceneObject Template(string name, string tag = SceneObject.NoTag, int layer = Layers.Default) =>
        Node(name, tag, layer);

    /// <summary>An object, to be listed as a child of another or as a root of a scene.</summary>
    public static SceneObject Node(string name, string tag = SceneObject.NoTag, int layer = Layers.Default) =>
        new(name) { Tag = tag, Layer = layer };

    /// <summary>Several contents as one, so that a method can return them together.</summary>
    public static IAttachable Bundle(params IEnumerable<IAttachable?> contents) => new Bundled([.. contents]);

    /// <summary>One piece of content for each index from 0.</summary>
    public static IAttachable Repeat(int count, Func<int, IAttachable?> make) => Bundle(Enumerable.Range(0, count).Select(make));

    /// <summary>Adds components and children in order. A null entry is skipped, which suits an optional piece.</summary>
    public static SceneObject With(this SceneObject owner, params ReadOnlySpan<IAttachable?> contents)
    {
        foreach (var content in contents)
            content?.AttachTo(owner);
        owner.FinishAttaching();
        return owner;
    }

    /// <summary>Names a piece in the middle of a description, for a later reference or binding.</summary>
    public static T As<T>(this T piece, out T name) where T : class? => name = piece;

    /// <summary>Sets the position relative to the parent.</summary>
    public static SceneObject At(this SceneObject owner, Vector3 position)
    {
        owner.Transform.LocalPosition = position;
        return owner;
    }

    public static SceneObject At(this SceneObject owner, float x, float y, float z) => owner.At(new Vector3(x, y, z));

    /// <summary>Sets the rotation relative to the parent.</summary>
    public static SceneObject Turned(this SceneObject owner, Quaternion rotation)
    {
        owner.Transform.LocalRotation = rotation;
        return owner;
    }

    public static SceneObject Turned(this SceneObject owner, float pitch = 0, float yaw = 0, float roll = 0) =>
        owner.Turned(Quaternion.FromEuler(pitch, yaw, roll));

    public static SceneObject Scaled(this SceneObject owner, Vector3 scale)
    {
        owner.Transform.LocalScale = scale;
        return owner;
    }

    public static SceneObject Scaled(this SceneObject owner, float x, float y, float z) => owner.Scaled(new Vector3(x, y, z));

    public static SceneObject Scaled(this SceneObject owner, float scale) => owner.Scaled(new Vector3(scale));

    public static SceneObject Named(this SceneObject owner, string name)
    {
        owner.Name = name;
        return owner;
    }

    public static SceneObject Tagged(this SceneObject owner, string tag)
    {
        owner.Tag = tag;
        return owner;
    }

    /// <summary>Puts the object and all that is below it so far on a layer.</summary>
    public static SceneObject AllOnLayer(this SceneObject owner, int layer)
    {
        foreach (var transform in owner.GetAllInChildren<Transform>(includeInactive: true))
            transform.Owner.Layer = layer;
        return owner;
    }

    public static SceneObject Inactive(this SceneObject owner)
    {
        owner.SetActive(false);
        return owner;
    }

    /// <summary>A copy that stays outside the scene, for using one template inside another.</summary>
    public static SceneObject Duplicate(this SceneObject original) => Copier.CopyTree(original);

    private sealed class Bundled(IAttachable?[] contents) : IAttachable
    {
        public void AttachTo(SceneObject owner)
        {
            foreach (var content in contents)
                content?.AttachTo(owner);
        }
    }
}
