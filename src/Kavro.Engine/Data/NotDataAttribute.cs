namespace Kavro.Engine;

/// <summary>
/// Keeps a public field out of a component's data: files cannot set it and copies do not carry it
/// (for run-time state that must stay public for other code to read).
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class NotDataAttribute : Attribute { }
