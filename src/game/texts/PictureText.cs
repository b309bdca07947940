namespace Pellumar.Texts;

/// <summary>The four text pairs of a gallery picture: its name, medium, caption and the perk it gives.</summary>
public sealed record PictureText(string[] Title, string[] Material, string[] Contents, string[] Effect);
