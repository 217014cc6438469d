using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The book's four text localisers over the words its builders made, each word in the slot of its localiser's
/// table (a word the book draws once, with an outline, leaves the shadow's slot empty; a slot with no word on this
/// screen stays empty). The library's level labels and the form's placeholders look their words up through them.
/// </summary>
public static class ColoringLocalisers
{
    /// <summary>Where each slot's word is: a screen's root and the names down to the word (each found at any depth).</summary>
    private sealed record Word(GameObject Root, params string[] Path);

    /// <summary>
    /// The three localisers that word the book once as it opens sit on <paramref name="holder"/>, which is never
    /// hidden; the form's words its own screen each time it is shown.
    /// </summary>
    public static void Place(GameObject holder, GameObject library, GameObject paint, GameObject share, GameObject dialogs, GameObject newsletter,
        GameObject decor, LibraryScreen libraryScreen, EmailSubscriptionColoring form)
    {
        var pages = holder.AddComponent<xmlParserColoringPages>(l => l.Tekstovi = Texts(
            new Word(library, "NaslovTekst"), null,
            new Word(dialogs, "AreYouSureDialog", "Naslov"), null,
            new Word(dialogs, "AreYouSureDialog", "Tekst"),
            new Word(dialogs, "LowMemoDialog", "Naslov"),
            new Word(dialogs, "LowMemoDialog", "OkTekst"),
            new Word(dialogs, "AreYouSureDialog", "YesTekst"),
            new Word(dialogs, "AreYouSureDialog", "NoTekst"),
            new Word(paint, "FinishEffect", "Bravo"),
            new Word(share, "NaslovTekst"), null));
        libraryScreen.xml = pages;

        var tools = new[] { "BucketTekst", "BrushTekst", PaintScreen.WaterColorButton.Replace("Button", "Tekst", StringComparison.Ordinal),
            "PatternTekst", "StickerTekst", "EraseTekst" };
        var interfaceWords = new List<Word?> { null };
        interfaceWords.AddRange(tools.Select(t => new Word(paint, t)));
        // Undo, start over, the painting's share, music and back are buttons with pictures only.
        interfaceWords.AddRange(new Word?[] { null, null, null, null, null });
        interfaceWords.AddRange(new Word?[] { new Word(share, "ShareTekst"), null, new Word(share, "SetAsRoomDecorButtonTekst") });
        // The palette's locked pages show their price, not a word.
        interfaceWords.AddRange(Enumerable.Repeat<Word?>(null, 10));
        interfaceWords.AddRange(new Word?[]
        {
            new Word(decor, "NaslovTekst"), null,
            new Word(decor, ColoringOffersBuilder.DecorButton, "CeloDugmeTekst"), null,
            new Word(decor, ColoringOffersBuilder.ContinueButton, "Tekst"), null,
        });
        holder.AddComponent<xmlParserColoringPages2>(l => l.Tekstovi = Texts(interfaceWords.ToArray()));
        holder.AddComponent<xmlParserColoringPages3>(l => l.Tekstovi = Texts(
            new Word(decor, ColoringOffersBuilder.CanvasName), new Word(decor, ColoringOffersBuilder.RoomName)));

        var subscribe = newsletter.AddComponent<xmlParserSubscribeColoring>(l => l.Tekstovi = Texts(
            new Word(newsletter, "NaslovTekst"), null,
            new Word(newsletter, "IntroTekst"),
            new Word(newsletter, PetHouse.Game.Ui.Offers.EmailSubscription.SendButton, "Rec"),
            new Word(newsletter, "Oznaka" + PetHouse.Game.Ui.Offers.EmailSubscription.NameButton),
            new Word(newsletter, "Oznaka" + PetHouse.Game.Ui.Offers.EmailSubscription.EmailButton),
            new Word(newsletter, "Greska" + PetHouse.Game.Ui.Offers.EmailSubscription.NameButton, "Rec"),
            new Word(newsletter, "Greska" + PetHouse.Game.Ui.Offers.EmailSubscription.EmailButton, "Rec"),
            new Word(newsletter, "Privatnost"),
            new Word(newsletter, "NagradaTekst"), null));
        form.xmlParse = subscribe;
    }

    private static TextRenderer?[] Texts(params Word?[] words) => words.Select(w => w == null ? null : Find(w)).ToArray();

    private static TextRenderer? Find(Word word)
    {
        Transform? at = word.Root.Transform;
        foreach (var name in word.Path)
        {
            at = Below(at!, name);
            if (at == null)
            {
                Log.Warning($"the coloring book has no word {string.Join("/", word.Path)} under {word.Root.Name}");
                return null;
            }
        }
        return at!.GameObject.GetComponent<TextRenderer>();
    }

    private static Transform? Below(Transform t, string name)
    {
        foreach (var child in t.Children)
        {
            if (child.GameObject.Name == name) return child;
            if (Below(child, name) is { } deeper) return deeper;
        }
        return null;
    }
}
