namespace Vantorel.Engine;

/// <summary>Marks a field, or every field of a type, as run-time state: a copy keeps what its own constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class TransientAttribute : Attribute;
