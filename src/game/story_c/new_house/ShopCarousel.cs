namespace Pellumar.StoryC;

/// <summary>
/// Shows the piece in the middle of a shop's strip at full size, and its two neighbours smaller and wholly on the screen,
/// clear of the arrows, with only their pictures and names on a card cut short. The strip itself moves as it always does; only the
/// faces of the cards give way.
/// Where the strip has no neighbour to show, the shop's own picture at that side shows instead.
/// </summary>
public sealed class ShopCarousel : Behaviour
{
    const float NeighbourScale = 0.58f, NeighbourAt = 570, FarFade = 2, DetailFade = 2.5f;

    /// <summary>A neighbour's card ends a little below its name.</summary>
    const float ShortHeight = 534;

    public static readonly Vec2 CardSize = (740, 800);

    /// <summary>The name of the part of a card that only the piece in the middle shows.</summary>
    public const string Details = "Details";

    public required Widget rect;
    public required Opacity LeftEnd, RightEnd;

    protected override void OnLateFrame()
    {
        var (left, right) = (0f, 0f);
        foreach (var card in rect.Children.OfType<Widget>())
        {
            if (card.Children is not [Widget face, ..]) continue;
            // In steps of the strip: 0 in the middle, 1 for a neighbour.
            var steps = (rect.AnchoredX + card.AnchoredX) / Moving_Furniture.Spacing;
            var away = MathF.Abs(steps);
            left = MathF.Max(left, 1 - MathF.Abs(steps + 1));
            right = MathF.Max(right, 1 - MathF.Abs(steps - 1));
            var near = MathF.Min(away, 1);
            var scale = 1 - (1 - NeighbourScale) * near;
            var height = CardSize.Y.Mix(ShortHeight, near);
            face.Scale = Vec2.Both(scale);
            // The card keeps its top where it was, and the whole face keeps the middle of what is left on the strip's line.
            var paper = (Widget)face.Children[0];
            (paper.Size, paper.AnchoredY) = ((CardSize.X, height), (CardSize.Y - height) / 2);
            face.AnchoredPosition = (-MathF.Sign(steps) * (Moving_Furniture.Spacing - NeighbourAt) * near, -(CardSize.Y - height) / 2 * scale);
            face.Get<Opacity>().Alpha = Math.Clamp(1 - (away - 1) * FarFade, 0, 1);
            if (face.Children.FirstOrDefault(child => child.Name == Details) is not Widget details) continue;
            var detail = Math.Clamp(1 - away * DetailFade, 0, 1);
            details.Get<Opacity>().Alpha = detail;
            details.Active = detail > 0;
        }
        (LeftEnd.Alpha, RightEnd.Alpha) = (1 - left, 1 - right);
    }
}
