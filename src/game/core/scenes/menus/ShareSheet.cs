/*
 * Builds a pop-up sheet from a ShareRequest, which supplies the texts to show and the actions for
 * copying, mailing and closing. The close button does not call request.Close itself: it starts the
 * departure, which was given that action.
 */
namespace Pellumar.Core;

/// <summary>Shows what is to be shared, to be copied or handed to the mail program.</summary>
public static class ShareSheet
{
    /// <summary>
    /// Korean stands first and English second, and Localised chooses between them; a new pair must
    /// keep that order.
    /// </summary>
    static readonly string[] Copy = ["복사하기", "Copy"], Copied = ["복사했어요", "Copied"], Mail = ["메일 보내기", "E-mail"];

    public static SceneObject Build(ShareRequest request)
    {
        // The level is read once, as the sheet is built; no AudioManager accompanies this source
        // to follow later changes.
        var sound = new SoundSource { Volume = AudioManager.EffectsLevel };
        var copyCaption = Paper.Text(Copy.Localised(), (0, 6), (280, 70), 44, Palette.Cream);
        var window = new Widget("Window");
        var whole = new Opacity();
        // The departure works on the same window and opacity that are placed in the layer below.
        var departure = Windows.Departure(window, whole, request.Close, out var close);
        return new ScreenLayer("Share sheet")
        {
            sound,
            whole,
            departure,
            Paper.Veil(),
            window.With(Paper.Panel("Sheet", default, (1240, 600)).With(
                Make.Image("ui/ribbon", (0, 274), (520, 130)).With(Paper.Text(request.Title, (0, 11), (370, 70), 50, Palette.Cream)),
                Paper.Round("close", (570, 254)).Does("Close sheet", close),
                Paper.Text(request.Subject, (0, 130), (900, 90), 72, Palette.Rose),
                Make.Image("ui/plate", (0, 6), (1100, 110), tint: "#efe1cb").With(Paper.Text(request.Text, default, (1040, 96), 32)),
                Paper.Pill((-200, -166), (360, 128)).With(copyCaption).Does("Copy", () =>
                {
                    request.Copy();
                    sound.PlayOnce("effects/button");
                    // The caption stays changed while this sheet lives; the next Build starts
                    // again from Copy.
                    copyCaption.Get<Label>().Text = Copied.Localised();
                }),
                Paper.Pill((200, -166), (360, 128), "sage").With(Paper.Text(Mail, (0, 6), (280, 70), 44, Palette.Cream))
                    .Does("Mail", request.Mail),
                Windows.Arrival())),
        };
    }
}
