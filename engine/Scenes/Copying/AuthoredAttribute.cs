namespace Vantorel.Engine;

/// <summary>
/// Marks a private field that content sets, but not through a property of its own name, so that live copies keep it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
