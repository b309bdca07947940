namespace Pellumar.Core;

/// <summary>An empty behaviour to start a new one from. No scene holds it.</summary>
public sealed class NewBehaviourScript : Behaviour;
