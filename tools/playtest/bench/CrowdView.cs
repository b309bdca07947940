/*
 * Builds a synthetic scene from sample pictures, without loading any of the game's scenes, so that
 * its cost is the layer's own.
 */
namespace Pellumar.Playtest;

/// <summary>The layer alone under load: 3,000 objects, 150 sprites in sight, 8 lights and 20 labels.</summary>
sealed class CrowdView : BenchView
{
    /// <summary>
    /// Discs fill 300 columns of ten, 2.4 apart from x = -16.8. The first 15 columns end at 16.8
    /// and make the 150 in sight; the others stretch right to 700.8.
    /// </summary>
    const int Objects = 3000, Rows = 10;

    public override string Name => "layer-crowd";

    public override Playthrough Open() => Playthrough.Fixture(() => new SceneObject
    {
        new SceneObject("Sun") { new Light(intensity: 0.3f) },
        Make.Sprite(Samples.Wash, order: -1),
        Enumerable.Range(0, 8).Select(i => new SceneObject(at: (4 * i - 14, i % 2 * 8 - 4)) { new Light(radius: 5) { Colour = "#ffd9a0" } }),
        Enumerable.Range(0, Objects).Select(i => Make.Sprite(Samples.Disc, (i / Rows * 2.4 - 16.8, i % Rows * 2 - 9), scale: 0.9f)
            .With(i % 5 == 0 ? IdleMotion.Sway(10) : null, i % 10 == 0 ? new CircleCollider(0.5f) { IsTrigger = true } : null)),
        new ScreenLayer("Labels")
        {
            Enumerable.Range(0, 20).Select(i => new Widget(at: (i % 4 * 450 - 675, i / 4 * 200 - 400), size: (420, 100))
            {
                new Label($"할머니의 집 number {i}", 40),
            }),
        },
    });
}
