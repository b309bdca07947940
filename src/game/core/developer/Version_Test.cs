namespace Pellumar.Core;

/// <summary>An empty behaviour kept for trying out the version check. No scene holds it.</summary>
public sealed class Version_Test : Behaviour;
