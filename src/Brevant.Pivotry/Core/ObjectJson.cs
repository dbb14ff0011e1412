namespace Brevant.Pivotry;

/// <summary>Makes a JSON object of any value.</summary>
public sealed record ObjectJson<T>(T data);
