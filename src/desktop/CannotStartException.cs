namespace Pellumar.Desktop;

/// <summary>A reason for not starting that the player can do something about, in one line.</summary>
public sealed class CannotStartException(string reason) : Exception(reason);
