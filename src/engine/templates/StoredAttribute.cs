namespace Parapet.Engine;

/// <summary>Makes a private field part of what is copied from a template and written to a record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
