/*
 * Assembles the save and load slot screens with their confirmation and outcome dialogs out of
 * objects made in code, then wires them together. Build is the entry point: it makes both screens
 * first, because each question dialog needs its screen and each screen needs its dialog's object.
 * The screens share the helpers that place rows and cards, and they differ in that only the save
 * screen gets empty cards. Cards are created hidden and without slot data; SlotScreen turns them
 * on and writes their texts when the screen is laid out. The screen's lists are filled in slot
 * order, so index i stands for slot i + 1 throughout.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Settings;
using PetHouse.Game.Ui.Sound;
using S = PetHouse.Game.Ui.Dialogs.Common.DialogContent;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>What the save slots need from the house.</summary>
/// <param name="FirstScene">The scene a loaded slot starts over in.</param>
public sealed record SaveSlotsLinks(Camera HudCamera, KontrolaZvuka Zvuk, IScreenRouter Router, DialogLinks Dialogs, int FirstScene);

/// <summary>The slot screens for the router's panels, the two outcome dialogs for its slots, and the two questions.</summary>
public sealed record SaveSlotsParts(SaveGameEkran Save, LoadGameEkran Load, ErrorSavingGame Error, SuccsefulSave Success,
    OverWriteDijalog OverWrite, AreYouSureToLoad LoadQuestion, SaveGame Receiver);

/// <summary>
/// Builds the save and load screens (a framed column of slot cards), their dialogs, the receiver "SaveGame" that
/// keeps slots as files, and the desktop's stand-in for the cloud service the settings' save and load buttons
/// ask, "GooglePlay", which opens the slot screens.
/// </summary>
public static class SaveSlotsBuilder
{
    public const string Art = "Art/Settings/slots";
    /// <summary>
    /// Ids of stored texts, not the words themselves. SaveTitle heads the save screen, the
    /// overwrite question and both outcome dialogs, so changing it changes all four.
    /// </summary>
    public const int SaveTitle = 5, LoadTitle = 6, NewSaveText = 7, OverWriteText = 8, LoadText = 9, SavedText = 131, ErrorText = 132;

    /// <summary>The level label of a row (the level panel's own word).</summary>
    public const int LevelWord = 286;

    private static readonly Vector2 Half = new(4.3f, 2.6f);
    /// <summary>
    /// In design units, where y grows downwards. Cards are 96 high, so a step of 104 leaves a gap
    /// of 8 between neighbours.
    /// </summary>
    private const float FirstRowY = 172f, RowStep = 104f;

    public static SaveSlotsParts Build(SaveSlotsLinks links)
    {
        var save = SaveScreen(links);
        var load = LoadScreen(links);
        var overWrite = Question<OverWriteDijalog>(links.Dialogs, OverWriteDijalog.ObjectName, SaveTitle, OverWriteText, "ikona-snimi",
            OverWriteDijalog.XButton, OverWriteDijalog.YesButton, OverWriteDijalog.NoButton);
        // The link goes both ways: the dialog holds the screen, while the screen holds only the
        // dialog's GameObject. The load pair below is tied the same way.
        overWrite.SaveGameSkripta = save;
        save.OverWriteDijalog = overWrite.GameObject;
        var question = Question<AreYouSureToLoad>(links.Dialogs, AreYouSureToLoad.ObjectName, LoadTitle, LoadText, "ikona-ucitaj",
            AreYouSureToLoad.XButton, AreYouSureToLoad.YesButton, AreYouSureToLoad.NoButton);
        question.LoadGameSkripta = load;
        load.LoadDijalog = question.GameObject;

        var receiver = new GameObject(SaveGame.ObjectName).AddComponent<SaveGame>(g =>
        {
            g.kontrolaProtoka = links.Router;
            g.saveScreen = save;
            g.firstScene = links.FirstScene;
        });
        // Not handed back in SaveSlotsParts, so a caller of Build gets no reference to this
        // object.
        new GameObject(LocalCloudSave.ObjectName).AddComponent<LocalCloudSave>(c => c.kontrolaProtoka = links.Router);

        // A save done shows the save screen's own icon, as large as the questions show theirs.
        return new SaveSlotsParts(save, load, Outcome<ErrorSavingGame>(links.Dialogs, S.Obavestenja, "oblak-bez-veze", 1f, ErrorText),
            Outcome<SuccsefulSave>(links.Dialogs, Art, "ikona-snimi", 2.4f, SavedText), overWrite, question, receiver);
    }

    private static SaveGameEkran SaveScreen(SaveSlotsLinks links)
    {
        var (panel, labels) = SettingsBuilder.Board(SaveGameEkran.ObjectName, SaveTitle, Half, SlotScreen.CloseButton);
        var column = Objects.At("SliderHolder", SettingsBuilder.Centre, panel.Transform);
        var art = ArtSprites.Load(Art);
        var screen = panel.AddComponent<SaveGameEkran>();
        Link(screen, links, column.Transform, labels);
        for (int i = 0; i < SlotFiles.Count; i++)
        {
            var row = Row(i, column.Transform);
            // Rows must be added top to bottom, since the scrolling code measures the window from
            // rows[0].
            screen.rows.Add(row);
            Filled(screen, art, i, row.Transform, labels);
            // Shares its row's spot with the filled card. The number in the name is the slot,
            // counted from 1, and SlotScreen.SlotOf can read it back: "EmptyDugme3" gives 3 with
            // the empty prefix and 0 with the filled one, because it does not start with "Dugme".
            var empty = Card(SlotScreen.EmptyPrefix + (i + 1), art, "red-prazan", RowAt(i), row.Transform);
            labels.Add(SettingsBuilder.Label("NoviTekst", RowAt(i) + new Vector2(-250f, 0f), 32f, empty.Transform, TextAnchor.MiddleLeft), NewSaveText);
            empty.SetActive(false);
            screen.SlotoviPrazni.Add(empty);
        }
        return screen;
    }

    private static LoadGameEkran LoadScreen(SaveSlotsLinks links)
    {
        var (panel, labels) = SettingsBuilder.Board(LoadGameEkran.ObjectName, LoadTitle, Half, SlotScreen.CloseButton);
        var column = Objects.At("SliderHolder", SettingsBuilder.Centre, panel.Transform);
        var art = ArtSprites.Load(Art);
        var screen = panel.AddComponent<LoadGameEkran>();
        Link(screen, links, column.Transform, labels);
        for (int i = 0; i < SlotFiles.Count; i++)
        {
            var row = Row(i, column.Transform);
            screen.rows.Add(row);
            Filled(screen, art, i, row.Transform, labels);
        }
        return screen;
    }

    /// <summary>
    /// Call it once the column stands at its resting place, because the lower scroll bound is read
    /// from the column's position here.
    /// </summary>
    private static void Link(SlotScreen screen, SaveSlotsLinks links, Transform column, SettingsTexts.Labels labels)
    {
        screen.HudCamera = links.HudCamera;
        screen.kojiZvuk = links.Zvuk;
        screen.kontrolaProtoka = links.Router;
        screen.sliderHolder = column;
        // The resting place is the lower bound, and ShowFilled works out the upper one from it:
        // with 8 rows shown and 5 in view, the column may rise by 3 row spacings.
        screen.granicaDole = column.LocalPosition.Y;
        // Scrolling works in world units, so the design step is converted. It has to be the same
        // step RowAt uses, or the bounds and the hiding of rows drift away from where the rows
        // really are.
        screen.rowSpacing = Design.ToWorldLength(RowStep);
        screen.labels = labels;
    }

    /// <summary>
    /// Row 0 lies at y 172 and row 9 at 172 + 9 * 104 = 1108; the later rows come into view by
    /// scrolling.
    /// </summary>
    private static Vector2 RowAt(int i) => new(SettingsBuilder.Centre.X, FirstRowY + i * RowStep);

    /// <summary>
    /// Scrolling switches the row object on and off while ShowFilled switches the filled card
    /// inside it, so a card is seen only when both are active. Merging the two would let one switch
    /// undo the other.
    /// </summary>
    private static GameObject Row(int i, Transform column) => Objects.At("Red" + (i + 1), RowAt(i), column);

    /// <summary>A filled slot's card: the device and the time on the left, the level and the coins on the right.</summary>
    private static void Filled(SlotScreen screen, VectorArt? art, int i, Transform row, SettingsTexts.Labels labels)
    {
        var at = RowAt(i);
        var card = Card(SlotScreen.FilledPrefix + (i + 1), art, "red", at, row);
        var ink = DialogBuilder.Ink;
        // The text starts empty because ShowFilled writes it by index from the stored preferences.
        // Each of the four description lists must gain exactly one entry per row, or the texts
        // land on the wrong slot.
        screen.imenaUredjaja.Add(Texts.Create("ImeUredjaja", "", at + new Vector2(-250f, -16f), 30f, ink, TextAnchor.MiddleLeft, card.Transform, DialogBuilder.ContentOrder + 1));
        screen.vreme.Add(Texts.Create("Vreme", "", at + new Vector2(-250f, 20f), 20f, ink.WithAlpha(0.75f), TextAnchor.MiddleLeft, card.Transform, DialogBuilder.ContentOrder + 1));
        // The word is the same on every row, so it goes to the labels, which are written each time
        // the screen is shown. It is right-aligned to end at 160, and the number starts at 170.
        labels.Add(Texts.Create("LevelRec", "", at + new Vector2(160f, 0f), 24f, ink, TextAnchor.MiddleRight, card.Transform, DialogBuilder.ContentOrder + 1), LevelWord);
        screen.level.Add(Texts.Create("Level", "", at + new Vector2(170f, 0f), 34f, ink, TextAnchor.MiddleLeft, card.Transform, DialogBuilder.ContentOrder + 1));
        // Without the coin picture the row only lacks its icon; the amount is still added below.
        if (S.Sprite(S.Novac, "novcic") is { } coin)
        {
            var icon = Objects.At("Novcic", at + new Vector2(252f, 0f), card.Transform);
            icon.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            icon.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = coin;
                r.SortingOrder = DialogBuilder.ContentOrder + 1;
            });
        }
        screen.brojKoina.Add(Texts.Create("Koini", "", at + new Vector2(280f, 0f), 30f, ink, TextAnchor.MiddleLeft, card.Transform, DialogBuilder.ContentOrder + 1));
        card.SetActive(false);
        screen.Slotovi.Add(card);
    }

    /// <summary>
    /// The button's name is what a tap reports, so it must carry the prefix and slot number. If the
    /// art or the element is missing, the button is still made, just without a picture.
    /// </summary>
    private static GameObject Card(string name, VectorArt? art, string element, Vector2 at, Transform row)
    {
        var card = Buttons.Create(name, at, new Vector2(720f, 96f), row);
        if (art != null && ArtSprites.Element(art, element, art.GetPivot(element)) is { } sprite)
            card.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                // The card draws at ContentOrder and the filled card's texts and coin one above
                // it, which keeps them in front.
                r.SortingOrder = DialogBuilder.ContentOrder;
            });
        return card;
    }

    /// <summary>
    /// The caller passes the object and button names, so each question type keeps its own. The
    /// picture is optional: when it cannot be made, the title, text and buttons still appear.
    /// </summary>
    private static T Question<T>(DialogLinks links, string name, int title, int text, string icon, string x, string yes, string no)
        where T : DialogPattern, new()
    {
        var half = S.PlainSize;
        var (dijalog, d) = DialogBuilder.Build<T>(S.Description(name, title, half, x, parent: null), links);
        S.TitleByInput(d, title);
        if (S.Slika(d, Art, icon, S.PictureSpot) is { } picture) picture.Transform.LocalScale = new Vector3(2.4f, 2.4f, 1f);
        S.Tekst(d, "Pitanje", text, S.MessageSpot, 34f);
        float down = S.ButtonHeight(half);
        // Yes sits 0.62 left of the message's centre and no 0.62 right of it, so their centres are
        // 1.24 apart.
        DialogBuilder.Dugme(d, yes, DialogBuilder.YesPicture, new Vector2(S.MessageSpot.X - 0.62f, down));
        DialogBuilder.Dugme(d, no, DialogBuilder.XPicture, new Vector2(S.MessageSpot.X + 0.62f, down));
        return dijalog;
    }

    private static T Outcome<T>(DialogLinks links, string art, string picture, float scale, int text) where T : DialogPattern, new()
    {
        var half = S.PlainSize;
        // The dialog's object is named after its type, so renaming the class also renames the
        // object.
        var (dijalog, d) = DialogBuilder.Build<T>(S.Description(typeof(T).Name, SaveTitle, half, Ui.Dialogs.Notices.NoticeDialog.XButton, parent: null), links);
        S.TitleByInput(d, SaveTitle);
        if (S.Slika(d, art, picture, S.PictureSpot) is { } slika && scale != 1f) slika.Transform.LocalScale = new Vector3(scale, scale, 1f);
        S.Tekst(d, "Poruka", text, S.MessageSpot, 34f);
        DialogBuilder.Dugme(d, Ui.Dialogs.Notices.NoticeDialog.OkButton, DialogBuilder.YesPicture, new Vector2(S.MessageSpot.X, S.ButtonHeight(half)));
        return dijalog;
    }
}
