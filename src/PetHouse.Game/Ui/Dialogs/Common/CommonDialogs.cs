/*
 * Assembles the rating, quit, tiredness and thanks dialogs, all by the same path.
 * DialogBuilder.Build makes the frame and returns the dialog's component with its DialogParts; the
 * S helpers then hang title, texts, pictures and buttons on those parts, and the component goes
 * back to the caller. Spots are world units from the dialog's middle with y up, while button
 * diameters are design units. Rate1 and Thanks also replace the component's clip list, and Rate1
 * extends the animator that Build made. No state is kept here, so each call builds a new dialog.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
using PetHouse.Game.Pet.Needs;
namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// Builds the six common dialogs of the house, each hidden under <c>parent</c> with its frame,
/// title, close button, pictures and buttons, for the router to put in its slot.
/// </summary>
public static class CommonDialogs
{
    /// <summary>
    /// The builders below do not read these numbers, so whoever registers a returned dialog has to
    /// pair it with its slot.
    /// </summary>
    public const int SlotRate1 = 0, SlotRate2 = 1, SlotToTired = 2, SlotQuit = 23, SlotThanks = 28, NewRateSlot = 32;

    // Interface entries of the dialogs' texts.
    public const int RateTitleText = 242, TextRate1 = 243, TextRate2Title = 244, TextRate2 = 245, NewRateText = 246,
        RateButtonText = 247, QuitTitleText = 248, QuitText = 249, ToTiredTitleText = 250, ToTiredText = 251,
        ThanksTitleText = 252, ThanksText = 253, ThanksButtonText = 254;

    /// <summary>How long the first rate step takes to turn away before step 2 comes.</summary>
    public const float TurnDuration = 0.3f;

    /// <summary>The name of the count's badge on the potion button.</summary>
    public const string BadgeName = "BrojPotiona";

    /// <summary>
    /// Builds the first rate step: a question over three faces set 1.5 apart, each button named by
    /// a constant of the dialog class.
    /// </summary>
    public static Rate1Dijalog Rate1(DialogLinks links, Transform? parent = null)
    {
        var half = new Vector2(2.6f, 1.3f);
        var (dijalog, d) = DialogBuilder.Build<Rate1Dijalog>(S.Description(nameof(Rate1Dijalog), RateTitleText, half, Rate1Dijalog.XButton, parent), links);
        // The description only fills in the title for the current language; this binds it to the
        // localiser so that it follows a later change.
        S.TitleByInput(d, RateTitleText);
        S.Tekst(d, "Pitanje", TextRate1, new Vector2(0f, 0.66f), 38f);
        S.Dugme(d, Rate1Dijalog.SadButton, S.Rate, "lice-tuzno", new Vector2(-1.5f, -0.52f), 124f);
        S.Dugme(d, Rate1Dijalog.PlainButton, S.Rate, "lice-obicno", new Vector2(0f, -0.52f), 124f);
        S.Dugme(d, Rate1Dijalog.HappyButton, S.Rate, "lice-srecno", new Vector2(1.5f, -0.52f), 124f);

        // Entry 0 closes, entry 1 turns the dialog away for step 2.
        var turn = Okret();
        // Relies on Build having given the animator a controller; the turn is added to that one,
        // beside the states it already has.
        var controller = d.Animator.Controller!;
        controller.AddBool(Rate1Dijalog.RateFlag2);
        var stanje = controller.AddState("Okret", turn);
        // Starts from any state, so the turn needs only the flag, whatever the animator is
        // playing.
        controller.AddAnyStateTransition(stanje).WhenTrue(Rate1Dijalog.RateFlag2);
        dijalog.clip = null;
        // The list holds the same turn clip as the animator state, so the two cannot differ in
        // length. Keep the order, as the entries are told apart by index.
        dijalog.clips = new List<AnimationClip> { d.Zatvaranje, turn };
        return dijalog;
    }

    public static Rate2Dijalog Rate2(DialogLinks links, Transform? parent = null)
    {
        var half = Rate2Dijalog.Size;
        var (dijalog, d) = DialogBuilder.Build<Rate2Dijalog>(S.Description(nameof(Rate2Dijalog), TextRate2Title, half, Rate2Dijalog.XButton, parent), links);
        S.TitleByInput(d, TextRate2Title);
        S.Tekst(d, "Molba", TextRate2, new Vector2(0f, 0.4f), 34f);
        // An arc of 0 gives a flat row of equal stars, from x -1.4 to 1.4.
        Zvezde(d, new Vector2(0f, -0.32f), 0.7f, 0.8f, 0f);
        float dole = S.ButtonHeight(half);
        DialogBuilder.Dugme(d, Rate2Dijalog.YesButton, DialogBuilder.YesPicture, new Vector2(-0.62f, dole));
        DialogBuilder.Dugme(d, Rate2Dijalog.NoButton, DialogBuilder.XPicture, new Vector2(0.62f, dole));
        return dijalog;
    }

    /// <summary>
    /// Shares its title entry with Rate1, so a change to that text shows in both dialogs.
    /// </summary>
    public static NoviRateDijalog NewRate(DialogLinks links, Transform? parent = null)
    {
        var half = new Vector2(2.6f, 1.45f);
        var (dijalog, d) = DialogBuilder.Build<NoviRateDijalog>(S.Description(nameof(NoviRateDijalog), RateTitleText, half, NoviRateDijalog.XButton, parent), links);
        S.TitleByInput(d, RateTitleText);
        // The arc of 0.12 lifts the middle star 0.24 above the outer two and draws it at 0.8 *
        // 1.24 = 0.992.
        Zvezde(d, new Vector2(0f, 0.9f), 0.88f, 0.8f, 0.12f);
        S.Tekst(d, "Molba", NewRateText, new Vector2(0f, -0.34f), 36f);
        // The button's height follows the frame: a half-height of 1.45 puts it at -1.45 - 0.42 =
        // -1.87, so resizing the frame moves it too.
        S.Pilula(d, NoviRateDijalog.RateButton, S.Dugmad, "ikona-zvezda", RateButtonText, new Vector2(0f, S.ButtonHeight(half)));
        return dijalog;
    }

    public static QuitDiajalog Quit(DialogLinks links, KontrolaEnergija? energije, Transform? parent = null)
    {
        var half = S.PlainSize;
        // The energy controller is handed over through Build's callback and may be null.
        var (dijalog, d) = DialogBuilder.Build<QuitDiajalog>(S.Description(nameof(QuitDiajalog), QuitTitleText, half, QuitDiajalog.XButton, parent), links,
            (q, _) => q.energije = energije);
        S.TitleByInput(d, QuitTitleText);
        S.Slika(d, S.PetArt, "pas-tuzan", S.PictureSpot);
        S.Tekst(d, "Pitanje", QuitText, S.MessageSpot, 36f);
        float dole = S.ButtonHeight(half);
        // Yes and no stand 0.62 either side of the message's middle, not the dialog's: x 0.40 and
        // 1.64.
        DialogBuilder.Dugme(d, QuitDiajalog.YesButton, DialogBuilder.YesPicture, new Vector2(S.MessageSpot.X - 0.62f, dole));
        DialogBuilder.Dugme(d, QuitDiajalog.NoButton, DialogBuilder.XPicture, new Vector2(S.MessageSpot.X + 0.62f, dole));
        return dijalog;
    }

    public static ToTiredDijalog ToTired(DialogLinks links, Transform? parent = null)
    {
        var half = new Vector2(2.9f, 1.35f);
        var (dijalog, d) = DialogBuilder.Build<ToTiredDijalog>(S.Description(nameof(ToTiredDijalog), ToTiredTitleText, half, ToTiredDijalog.XButton, parent), links);
        S.TitleByInput(d, ToTiredTitleText);
        S.Slika(d, S.PetArt, "pas-pospan", new Vector2(-1.85f, -0.08f));
        S.Tekst(d, "Objasnjenje", ToTiredText, new Vector2(1.02f, 0.18f), 34f);

        var dugme = S.Dugme(d, ToTiredDijalog.PotionButton, S.PetArt, "dugme-napitak", new Vector2(1.02f, S.ButtonHeight(half)), 116f);
        // A child of the button, so its spot counts from the button's middle and it moves with it.
        // Order +2 draws it over the button, and +3 puts the number over the badge.
        var badge = S.Slika(d, S.PetArt, "znacka", new Vector2(0.44f, 0.4f), DialogBuilder.ContentOrder + 2, BadgeName, dugme.Transform);
        // Without the badge picture the number hangs on the button itself, so the count still has
        // a place.
        var broj = Kit.Texts.Create("Broj", "0", Vector2.Zero, 30f, Color.White, parent: (badge?.Transform ?? dugme.Transform),
            order: DialogBuilder.ContentOrder + 3);
        // Set relative to the parent, since the position given to Create is not a local one.
        broj.Transform.LocalPosition = new Vector3(0f, 0.01f, 0f);
        // Texts made directly, not through the S helpers, must be put on the dialog's layer here.
        DialogBuilder.OnLayer(broj.GameObject);
        dijalog.brojPotionaText = broj;
        return dijalog;
    }

    public static ThanksDijalog Thanks(DialogLinks links, Transform? parent = null)
    {
        var half = new Vector2(2.9f, 1.35f);
        var (dijalog, d) = DialogBuilder.Build<ThanksDijalog>(S.Description(nameof(ThanksDijalog), ThanksTitleText, half, ThanksDijalog.XButton, parent), links);
        S.TitleByInput(d, ThanksTitleText);
        S.Slika(d, S.Novac, "pehar", new Vector2(-1.85f, 0f));
        // The three rows of thanks and the gold amount below them keep a clear gap between them.
        S.Tekst(d, "Zahvalnica", ThanksText, new Vector2(1.02f, 0.58f), 34f);
        S.Slika(d, S.Novac, "novcic", new Vector2(1.56f, -0.62f), DialogBuilder.ContentOrder);
        // The spot is the amount's right end, so a longer number grows to the left, away from the
        // coin at x 1.56. The invariant culture keeps the digits the same in every locale.
        S.Amount(d, "Bonus", "+" + ThanksDijalog.Bonus.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(1.2f, -0.6f));
        S.Pilula(d, ThanksDijalog.ThanksButton, S.Dugmad, "ikona-novcic", ThanksButtonText, new Vector2(1.02f, S.ButtonHeight(half)));
        dijalog.clip = null;
        // Only the closing clip is listed, as this dialog has no second step to turn to.
        dijalog.clips = new List<AnimationClip> { d.Zatvaranje };
        return dijalog;
    }

    /// <summary>
    /// Five stars in a row about <paramref name="sredina"/>, <paramref name="korak"/> apart, each at <paramref name="scale"/>;
    /// with <paramref name="arc"/> the middle ones rise and grow a little, like a crown.
    /// </summary>
    public static void Zvezde(DialogParts d, Vector2 sredina, float korak, float scale, float arc)
    {
        // Index 2 is the middle star, so the row stays centred; the names run from Zvezda1 to
        // Zvezda5.
        for (int i = 0; i < 5; i++)
        {
            int fromMiddle = Math.Abs(i - 2);
            // With an arc above 0 the growth is 1, 1.12, 1.24, 1.12, 1 across the row; the arc's
            // size does not change it.
            float growth = arc > 0f ? 1f + (2 - fromMiddle) * 0.12f : 1f;
            // The drop grows with the square of the distance: an arc of 0.12 lowers the stars by
            // 0.24, 0.06, 0, 0.06 and 0.24.
            var spot = sredina + new Vector2((i - 2) * korak, -fromMiddle * fromMiddle * arc * 0.5f);
            var star = S.Slika(d, S.Rate, "zvezda", spot, S.PictureOrder, "Zvezda" + (i + 1));
            // Slika returns null when the picture is not found; the other stars are still placed.
            if (star == null) continue;
            star.Transform.LocalScale = new Vector3(scale * growth, scale * growth, 1f);
            // The outer stars lean out a little.
            star.Transform.LocalEulerAngles = new Vector3(0f, 0f, (2 - i) * 6f);
        }
    }

    // The first step turns away like a card, its backdrop left dimmed for step 2.
    private static AnimationClip Okret()
    {
        var clip = new AnimationClip("rate2Dijaog", TurnDuration);
        // Only the body is scaled. It swells to 1.05 by 0.08 s, then its width shrinks to 0 while
        // its height holds, so it ends edge-on. TurnDuration is also the last key's time and has
        // to stay above 0.08 to keep the keys in order.
        clip.LocalScale(DialogBuilder.PutBody,
            new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(0.08f, new Vector3(1.05f, 1.05f, 1f)),
            new Key<Vector3>(TurnDuration, new Vector3(0f, 1.05f, 1f)));
        return clip;
    }
}
