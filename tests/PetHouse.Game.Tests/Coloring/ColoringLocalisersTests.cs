/*
 * Holds the localisers of the coloring scene to the word tables they read, so a slot wired to a
 * wrong entry, folder or scale fails. The constructor opens the scene and steps it, and Single
 * then picks a localiser by its type. The first test saves a language and calls PromeniJezik
 * itself; the form test just saves one and opens the form; the last compares a picture's label
 * with the words of the library's localiser.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Coloring;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Coloring;

/// <summary>The book's four localisers on the real scene: every word of their tables, in a language chosen after it opened.</summary>
public class ColoringLocalisersTests : ArcadeTest
{
    /// <summary>
    /// The steps let the scene open before a test saves its language, so the words have to change
    /// on a running scene.
    /// </summary>
    public ColoringLocalisersTests() : base(ColoringSceneBuilder.BuildIndex) => Step(5);

    /// <summary>Each member, its folder, and how many of its slots have a word in this book.</summary>
    public static TheoryData<Type, string, int> Members => new()
    {
        { typeof(xmlParserColoringPages), XmlTexts.MiniIgrice, 9 },
        { typeof(xmlParserColoringPages2), XmlTexts.Interfejs, 11 },
        { typeof(xmlParserColoringPages3), XmlTexts.ImenaItema, 2 },
        { typeof(xmlParserSubscribeColoring), XmlTexts.Subscription, 9 },
    };

    /// <summary>
    /// Assert.Single fails on two matches as well as on none, so a doubled localiser is caught here
    /// too.
    /// </summary>
    private MinigameLocaliser Single(Type type) =>
        Assert.Single(PetHouse.Game.Tests.Minigames.MinigameScenesTests.All<MinigameLocaliser>(this), type.IsInstanceOfType);

    [Theory]
    [MemberData(nameof(Members))]
    public void After_a_language_change_every_word_of_a_localiser_shows_its_tables_entry_at_its_scale(Type type, string folder, int words)
    {
        var localiser = Single(type);
        Assert.Equal(localiser.brojkeZaTekstove.Length, localiser.Tekstovi.Length);
        // The loop below skips null slots, so without this count a localiser with no texts wired
        // would pass.
        Assert.Equal(words, localiser.Tekstovi.Count(t => t != null));

        PlayerPrefs.SetString(SaveKeys.Language, "Spanski");
        localiser.PromeniJezik();

        for (int k = 0; k < localiser.Tekstovi.Length; k++)
        {
            if (localiser.Tekstovi[k] is not { } text) continue;
            // Slot k shows entry brojkeZaTekstove[k], which is why the two arrays must have the
            // same length.
            int entry = localiser.brojkeZaTekstove[k];
            Assert.Equal(XmlTexts.Tekst(folder, entry), text.Text);
            float s = XmlTexts.Size(folder, entry);
            Assert.Equal(new Vector3(s, s, s), text.Transform.LocalScale);
        }
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void The_form_words_itself_and_its_placeholders_each_time_it_is_shown()
    {
        var form = GameObject.FindFirst<EmailSubscriptionColoring>() ??
                   PetHouse.Game.Tests.Minigames.MinigameScenesTests.All<EmailSubscriptionColoring>(this).Single();
        Assert.Same(Single(typeof(xmlParserSubscribeColoring)), form.xmlParse);
        // PromeniJezik is not called here: the new words have to be taken up as the form is shown.
        PlayerPrefs.SetString(SaveKeys.Language, "Nemacki");

        Tap(LibraryScreen.NewsletterName);
        Step(3);

        Assert.True(form.GameObject.ActiveInHierarchy);
        Assert.Equal(XmlTexts.Tekst(XmlTexts.Subscription, 11), form.Transform.Find("NaslovTekst")!.GameObject.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(XmlTexts.Tekst(XmlTexts.Subscription, EmailSubscriptionColoring.NameHint), form.nameField.placeholder!.Text);
        Assert.Equal(XmlTexts.Tekst(XmlTexts.Subscription, EmailSubscriptionColoring.EmailHint), form.emailField.placeholder!.Text);
    }

    [Fact]
    public void A_picture_that_opens_at_a_level_says_so_through_the_books_localiser()
    {
        var library = PetHouse.Game.Tests.Minigames.MinigameScenesTests.All<LibraryScreen>(this).Single();
        Assert.Same(Single(typeof(xmlParserColoringPages)), library.xml);

        // Picture 8 opens at level 2; a new player is at level 1.
        Assert.Equal(library.xml!.VratiMiTekstBojanka(LibraryScreen.LevelText) + " 2", library.boxes[8].Label!.Text);
    }
}
