namespace Pellumar.Texts;

/// <summary>The two text pairs of a story card.</summary>
public sealed record CardText(string[] Title, string[] Content);
