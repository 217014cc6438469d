using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Kit;
using static PetHouse.Game.Economy.Rewards.RewardPictures;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// Builds the reward dialog, the games reward notice and the locked-until-level dialog on the dialogs' frame, each
/// with its picture on the left, its words or amount beside it and its wide green button on the bottom outline.
/// Sizes are world units from the dialog's middle.
/// </summary>
public static class RewardDialogsBuilder
{
    public const int RewardTitleText = 154, RewardButtonText = 155, GameTitleText = 156, GameText = 157,
        LockedTitleText = 158, LockedText = 159, LockedButtonText = 160;

    public static readonly Vector2 PillSize = new(290f, 92f);

    private const int PictureOrder = DialogBuilder.ContentOrder - 2, Red = DialogBuilder.ContentOrder;

    public static RewardDialogParts Reward(DialogLinks links, Transform? parent)
    {
        var half = new Vector2(2.2f, 1.0f);
        var (dijalog, d) = DialogBuilder.Build<RewardDijalog>(Description(nameof(RewardDijalog), RewardTitleText, half, RewardDijalog.XDugme, parent), links);
        Naslov(d, RewardTitleText);
        var karta = ArtSprites.Load(CardArt);
        var novcic = Slika("Novcic", karta, "novcic", d.Telo.Transform, new Vector2(-1.2f, 0.05f), Red, 1.45f);
        var diamond = Slika("Dijamant", karta, "dijamant", d.Telo.Transform, new Vector2(-1.2f, 0.05f), Red, 1.4f);
        diamond.SetActive(false);
        // The amount: a soft shadow under the gold face; the router writes "+" and the amount into both.
        var shadow = Tekst("RewardText2", "", d.Telo.Transform, new Vector2(0.5f, -0.01f), 92f, DialogBuilder.Zatamnjenje.WithAlpha(0.3f), Red,
            anchor: TextAnchor.MiddleCenter);
        var tekst = Tekst("RewardText", "", d.Telo.Transform, new Vector2(0.5f, 0.05f), 92f, Gold, Red + 1, GoldEdge, 9f);
        Pilula(d, RewardDijalog.ColectDugme, "kvacica", RewardButtonText, new Vector2(0f, BottomButtons(half)));
        dijalog.clip = d.Zatvaranje;
        DialogBuilder.OnLayer(d.Root);
        return new RewardDialogParts(dijalog, novcic, diamond, tekst, shadow);
    }

    public static RewardGlavnaDijalog GameReward(DialogLinks links, Transform? parent)
    {
        var half = new Vector2(2.7f, 1.0f);
        var d = DialogBuilder.Build(Description(nameof(RewardGlavnaDijalog), GameTitleText, half, RewardGlavnaDijalog.XDugme, parent));
        Naslov(d, GameTitleText);
        Slika("Pehar", ArtSprites.Load(ArtParts), "pehar", d.Telo.Transform, new Vector2(-1.85f, -0.02f), PictureOrder, 1.3f);
        var poruka = DialogBuilder.Tekst(d, "Poruka", "", new Vector2(0.55f, 0.02f), 33f);
        ByInput(d.Root, poruka, GameText, "message");
        DialogBuilder.OnLayer(d.Root);
        return d.Root.AddComponent<RewardGlavnaDijalog>(r =>
        {
            r.HudCamera = links.HudCamera;
            r.kojiZvuk = links.Zvuk;
            r.animator = d.Animator;
        });
    }

    public static LockedUntilLevelDijalog Locked(DialogLinks links, Transform? parent)
    {
        var half = new Vector2(2.9f, 1.15f);
        var (dijalog, d) = DialogBuilder.Build<LockedUntilLevelDijalog>(
            Description(nameof(LockedUntilLevelDijalog), LockedTitleText, half, LockedUntilLevelDijalog.XDugme, parent), links);
        Naslov(d, LockedTitleText);
        var delovi = ArtSprites.Load(ArtParts);
        Slika("Katanac", delovi, "katanac", d.Telo.Transform, new Vector2(-2.0f, 0.02f), PictureOrder, 1.3f);
        var poruka = DialogBuilder.Tekst(d, "Poruka", "", new Vector2(0.55f, 0.38f), 31f);
        ByInput(d.Root, poruka, LockedText, "message");

        // The early price: a coin and the number, written by the screen that opens the dialog.
        Slika("Novcic", ArtSprites.Load(CardArt), "novcic", d.Telo.Transform, new Vector2(0.12f, -0.57f), Red, 0.62f);
        var shadow = Tekst("CenaSenka", "", d.Telo.Transform, new Vector2(0.52f, -0.62f), 54f, DialogBuilder.Zatamnjenje.WithAlpha(0.3f), Red,
            anchor: TextAnchor.MiddleLeft);
        var price = Tekst("Cena", "", d.Telo.Transform, new Vector2(0.52f, -0.57f), 54f, Gold, Red + 1, GoldEdge, 7f, TextAnchor.MiddleLeft);
        dijalog.priceText = price;
        dijalog.priceText2 = shadow;

        Pilula(d, LockedUntilLevelDijalog.UnlockDugme, "katanac", LockedButtonText, new Vector2(0f, BottomButtons(half)), 0.42f);
        dijalog.clip = d.Zatvaranje;
        DialogBuilder.OnLayer(d.Root);
        return dijalog;
    }

    // ---- helpers ----

    private static DialogDescription Description(string ime, int naslov, Vector2 half, string xButton, Transform? parent) =>
        new(ime) { Naslov = Input(naslov), HalfSize = half, ButtonXName = xButton, Parent = parent };

    private static void Naslov(DialogParts d, int input)
    {
        if (d.Naslov != null) ByInput(d.Root, d.Naslov, input, "title");
    }

    // Buttons sit on the frame's bottom outline, half over it.
    private static float BottomButtons(Vector2 half) => -half.Y - 0.42f;

    /// <summary>The wide green button: its picture, an icon on its left and the word of an interface entry.</summary>
    private static GameObject Pilula(DialogParts d, string ime, string icon, int input, Vector2 spot, float iconScale = 0.9f)
    {
        var dugme = Buttons.Create(ime, Vector2.Zero, PillSize, d.Telo.Transform);
        dugme.Layer = d.Root.Layer;
        dugme.Transform.LocalPosition = new Vector3(spot, 0f);
        if (dugme.GetComponent<Animator>() is { } press) press.UseUnscaledTime = true; // like the dialog itself
        var delovi = ArtSprites.Load(ArtParts);
        if (SpriteOf(delovi, "pilula") is { } slika)
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = slika;
                r.SortingOrder = Red;
            });
        Slika("Ikona", delovi, icon, dugme.Transform, new Vector2(-0.92f, 0.02f), Red + 2, iconScale);
        var rec = Tekst("Rec", "", dugme.Transform, new Vector2(0.22f, 0.03f), 40f, Color.White, Red + 2, Color.FromHex("#2C7F43"), 6f);
        FitWidth.U(rec, Ui.Dialogs.Common.DialogContent.WordWidth - 8f); // it sits a little further left, nearer the icon
        ByInput(d.Root, rec, input, ime);
        return dugme;
    }
}
