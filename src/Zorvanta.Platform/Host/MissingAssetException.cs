namespace Zorvanta.Platform;

/// <summary>The code named a child, component, template, sprite or clip that is not there.</summary>
public sealed class MissingAssetException(string what) : Exception($"Missing {what}");
