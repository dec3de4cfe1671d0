namespace Parapet.Engine;

/// <summary>Something that the copies of a template share rather than copy: a mesh, a curve, a sound.</summary>
public abstract class Asset;
