/*
 * Assembles each notice from the shared dialog builder and hands back its component, ready to be
 * placed in a slot list. Six of the factories are one-line calls into Notification, which builds
 * the frame, title, picture, message and OK button and returns the dialog component. Update
 * repeats those steps by hand, because it has a different button, wires its own component and
 * swaps the animator's controller for the one from Sliding. That controller is driven by a single
 * bool named by SoftwareCheck, so the component decides when the panel moves.
 */
using PetHouse.Engine.Animation;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>
/// Builds the house's notices, hidden, for the router's slots: the update dialog, which slides down from above,
/// and the volume hint, the no-connection notice, the games to try, the sick pet and the two camera-permission
/// notices, each a picture, a few words and an OK button.
/// </summary>
public static class NoticeDialogs
{
    /// <summary>
    /// Nothing here reads these numbers. They match a dialog to its index in
    /// KontrolaDijaloga.dijaloziSvi, so the caller must place each built dialog at its own number;
    /// an index past the end of that list hides every dialog.
    /// </summary>
    public const int SlotVolume = 8, SlotTryThese = 10, SlotNoConnection = 15, SlotSick = 18, SlotUpdate = 30,
        CameraSlot1 = 34, CameraSlot2 = 35;

    /// <summary>
    /// The two camera notices share title 269 and differ in their message, 270 or 271.
    /// </summary>
    public const int UpdateTitleText = 262, UpdateText = 263, UpdateButtonText = 264, VolumeTitleText = 265, VolumeText = 266,
        NetTitleText = 267, NetText = 268, CameraTitleText = 269, TextCamera1 = 270, TextCamera2 = 271,
        TryTheseTitleText = 127, TryTheseText = 128, SickTitleText = 129, SickText = 130;

    /// <summary>
    /// Each name serves both a clip and the state that plays it.
    /// </summary>
    public const string UpState = "Gore", LoweringState = "Spustanje", LiftingState = "Podizanje";

    /// <summary>
    /// Each duration is also the time of its clip's last key. The inner keys are fixed, so lowering
    /// must stay above 0.46 and lifting above 0.1 to keep the keys in order.
    /// </summary>
    public const float LoweringDuration = 0.55f, LiftingDuration = 0.45f;

    /// <summary>How far above its place the update dialog waits, out of sight.</summary>
    public const float HeightAbove = 7.5f;

    public static SoftwareCheck Update(DialogLinks links, Transform? parent = null)
    {
        var half = S.PlainSize;
        var d = DialogBuilder.Build(S.Description(nameof(SoftwareCheck), UpdateTitleText, half, SoftwareCheck.XButton, parent));
        S.TitleByInput(d, UpdateTitleText);
        S.Slika(d, S.Obavestenja, "poklon", S.PictureSpot);
        S.Tekst(d, "Vest", UpdateText, S.MessageSpot, 34f);
        S.Pilula(d, SoftwareCheck.UpdateButton, S.Dugmad, "ikona-strelica", UpdateButtonText, new Vector2(S.MessageSpot.X, S.ButtonHeight(half)));

        // This dialog does not pop up: its animator slides it down and back up instead.
        d.Animator.Controller = Sliding();
        return d.Root.AddComponent<SoftwareCheck>(s =>
        {
            s.HudCamera = links.HudCamera;
            s.kontrolaProtoka = links.Ruter;
            // This is the animator whose controller was just replaced, so the flag the component
            // sets reaches the sliding states.
            s.dijalogSlideAnim = d.Animator;
        });
    }

    public static VolumeAndoridDijalog Volume(DialogLinks links, Transform? parent = null) =>
        Notification<VolumeAndoridDijalog>(links, parent, VolumeTitleText, "zvucnik", VolumeText, VolumeAndoridDijalog.XButton, VolumeAndoridDijalog.OkButton);

    public static CheckInternetConncetion NoConnection(DialogLinks links, Transform? parent = null) =>
        Notification<CheckInternetConncetion>(links, parent, NetTitleText, "oblak-bez-veze", NetText, NoticeDialog.XButton, NoticeDialog.OkButton);

    public static kamerijaPermisija1 CameraPermission1(DialogLinks links, Transform? parent = null) =>
        Notification<kamerijaPermisija1>(links, parent, CameraTitleText, "kamera", TextCamera1, NoticeDialog.XButton, NoticeDialog.OkButton);

    public static kamerijaPermisija2 CameraPermission2(DialogLinks links, Transform? parent = null) =>
        Notification<kamerijaPermisija2>(links, parent, CameraTitleText, "kamera", TextCamera2, NoticeDialog.XButton, NoticeDialog.OkButton);

    public static TryTheseDijalog TryThese(DialogLinks links, Transform? parent = null) =>
        Notification<TryTheseDijalog>(links, parent, TryTheseTitleText, "poklon", TryTheseText, NoticeDialog.XButton, NoticeDialog.OkButton);

    public static BolestanDijalog Sick(DialogLinks links, Transform? parent = null) =>
        Notification<BolestanDijalog>(links, parent, SickTitleText, "pas-tuzan", SickText, NoticeDialog.XButton, NoticeDialog.OkButton, S.PetArt);

    /// <summary>
    /// The picture comes from the shared notice art unless a caller names another set, as Sick
    /// does.
    /// </summary>
    private static T Notification<T>(DialogLinks links, Transform? parent, int naslov, string slika, int poruka, string xButton, string okButton,
        string art = S.Obavestenja)
        where T : DialogPattern, new()
    {
        var half = S.PlainSize;
        var (dijalog, d) = DialogBuilder.Build<T>(S.Description(typeof(T).Name, naslov, half, xButton, parent), links);
        S.TitleByInput(d, naslov);
        S.Slika(d, art, slika, S.PictureSpot);
        S.Tekst(d, "Poruka", poruka, S.MessageSpot, 34f);
        // A tap arrives as the name of the object hit, so this name must equal the one the dialog
        // compares in OnButton; otherwise the tap closes nothing.
        DialogBuilder.Dugme(d, okButton, DialogBuilder.YesPicture, new Vector2(S.MessageSpot.X, S.ButtonHeight(half)));
        return dijalog;
    }

    /// <summary>
    /// Waiting above the screen with the backdrop clear; "DijalogSpusten" slides it down with a small bounce as the
    /// backdrop dims, and clearing it slides it back up.
    /// </summary>
    public static AnimatorController Sliding()
    {
        var dimming = DialogBuilder.Zatamnjenje;
        var transparent = dimming.WithAlpha(0f);
        // Offsets are vertical, with 0 as the dialog's resting place.
        Vector3 Gore(float y) => new(0f, y, 0f);

        var gore = new AnimationClip(UpState, 0.1f);
        gore.LocalPosition(DialogBuilder.PutBody, new Key<Vector3>(0f, Gore(HeightAbove)));
        gore.Color(DialogBuilder.PutBackground, (0f, transparent));

        var lowering = new AnimationClip(LoweringState, LoweringDuration);
        // The body drops from 7.5 to -0.14 at 0.36 s, rebounds to 0.05 at 0.46 s and settles at 0.
        lowering.LocalPosition(DialogBuilder.PutBody, new Key<Vector3>(0f, Gore(HeightAbove)), new Key<Vector3>(0.36f, Gore(-0.14f)),
            new Key<Vector3>(0.46f, Gore(0.05f)), new Key<Vector3>(LoweringDuration, Gore(0f)));
        lowering.Color(DialogBuilder.PutBackground, (0f, transparent), (0.3f, dimming));

        var lifting = new AnimationClip(LiftingState, LiftingDuration);
        // A short dip to -0.16 comes first, then the body climbs 7.66 units in the remaining 0.35
        // s.
        lifting.LocalPosition(DialogBuilder.PutBody, new Key<Vector3>(0f, Gore(0f)), new Key<Vector3>(0.1f, Gore(-0.16f)),
            new Key<Vector3>(LiftingDuration, Gore(HeightAbove)));
        lifting.Color(DialogBuilder.PutBackground, (0f, dimming), (LiftingDuration, transparent));

        var controller = new AnimatorController(nameof(SoftwareCheck));
        controller.AddBool(SoftwareCheck.LoweredFlag);
        var upState = controller.AddState(UpState, gore);
        var downState = controller.AddState(LoweringState, lowering);
        var backState = controller.AddState(LiftingState, lifting);
        controller.DefaultState = upState;
        upState.AddTransition(downState).WhenTrue(SoftwareCheck.LoweredFlag);
        downState.AddTransition(backState).WhenFalse(SoftwareCheck.LoweredFlag);
        // Lifting has no way back to the up state and needs none: its last keys, 7.5 up and a
        // clear backdrop, equal that pose, and the next lowering starts from here.
        backState.AddTransition(downState).WhenTrue(SoftwareCheck.LoweredFlag);
        return controller;
    }
}
