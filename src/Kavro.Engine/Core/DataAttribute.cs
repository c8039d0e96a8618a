namespace Kavro.Engine;

/// <summary>
/// Makes a public property part of a component's data (public fields are data already), so scene
/// and template files can set it and copies carry it over.
/// </summary>
[AttributeUsage(AttributeTargets.Property, Inherited = true)]
public sealed class DataAttribute : Attribute { }
