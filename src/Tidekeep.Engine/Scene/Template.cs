namespace Tidekeep.Engine;

/// <summary>Builds and wires a fresh object tree, and returns its root object or a component on that root.</summary>
public delegate T Template<out T>();
