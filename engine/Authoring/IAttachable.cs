namespace Vantorel.Engine;

/// <summary>What can be listed in <see cref="Authoring.With"/>: a component, a child object or a bundle of them.</summary>
public interface IAttachable
{
    void AttachTo(SceneObject owner);
}
