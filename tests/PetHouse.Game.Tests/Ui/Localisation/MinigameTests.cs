/*
 * Checks how the mini-game, coloring and jigsaw localisers turn a number table into texts. Slot k
 * of Tekstovi receives the entry whose number is brojkeZaTekstove[k], read from the member's
 * folder in the language stored in PlayerPrefs. An apply goes through three passes: fonts, then
 * texts with scales, then Arabic shaping. A failure in one pass keeps the later ones from running,
 * and the failure tests read off from fonts and texts how far an apply got. The tests therefore
 * store the language first and then build the member, which applies while it is being started.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Localisation;

/// <summary>The scene localisers of the mini-games, the coloring book and the jigsaw scenes.</summary>
public class MinigameTests : LocalisationTest
{
    /// <summary>Every member: its folder, how many entries its table has, and whether it applies each time it is shown.</summary>
    public static TheoryData<Type, string, int, bool> Clanovi => new()
    {
        { typeof(XMLJump), XmlTexts.MiniIgrice, 15, false },
        { typeof(XMLMini), XmlTexts.MiniIgrice, 11, false },
        { typeof(XMLSpikes), XmlTexts.MiniIgrice, 12, false },
        { typeof(XMLMiniTapTheColor), XmlTexts.MiniIgrice, 12, false },
        { typeof(XMLWatchOut), XmlTexts.MiniIgrice, 14, false },
        { typeof(xmlParserMajmuni), XmlTexts.MiniIgrice, 13, false },
        { typeof(xmlParserRedHands), XmlTexts.MiniIgrice, 54, false },
        { typeof(xmlSnake), XmlTexts.MiniIgrice, 11, false },
        { typeof(xmlParserSmash), XmlTexts.MiniIgrice, 13, false },
        { typeof(xmlParserCatchTheChicken), XmlTexts.MiniIgrice, 13, false },
        { typeof(IksOksXML), XmlTexts.MiniIgrice, 9, false },
        { typeof(xmlParserConnect), XmlTexts.MiniIgrice, 9, true },
        { typeof(xmlParserColoringPages), XmlTexts.MiniIgrice, 12, false },
        { typeof(xmlParserColoringPages2), XmlTexts.Interfejs, 31, false },
        { typeof(xmlParserColoringPages3), XmlTexts.ImenaItema, 2, false },
        { typeof(xmlParserSubscribeColoring), XmlTexts.Subscription, 11, true },
        { typeof(xmlParserPrvaScena), XmlTexts.MiniIgrice, 18, true },
        { typeof(xmlParserDrugaScena), XmlTexts.MiniIgrice, 28, true },
    };

    /// <summary>A member on its own object over the given text objects, started as a scene load starts it.</summary>
    private MinigameLocaliser Member(Type type, TextRenderer?[] tekstovi, Action<MinigameLocaliser>? set = null)
    {
        var go = new GameObject(type.Name);
        // The object stays inactive until its slots and settings are in place, because some
        // members apply as soon as they are enabled. Step then runs the start of the others.
        go.SetActive(false);
        var member = (MinigameLocaliser)go.AddComponent(type);
        member.Tekstovi = tekstovi;
        set?.Invoke(member);
        go.SetActive(true);
        Step();
        return member;
    }

    /// <summary>
    /// Typed form of the method above, so that a test can set fields of its own member class; the
    /// cast holds because the component was added as typeof(T).
    /// </summary>
    private T Member<T>(TextRenderer?[] tekstovi, Action<T>? set = null) where T : MinigameLocaliser =>
        (T)Member(typeof(T), tekstovi, c => set?.Invoke((T)c));

    /// <summary>
    /// Reads the table from a bare instance, with no game object, so nothing is applied.
    /// </summary>
    private static int TableLength(Type type) => ((MinigameLocaliser)Activator.CreateInstance(type)!).brojkeZaTekstove.Length;

    [Theory]
    [MemberData(nameof(Clanovi))]
    public void Every_member_shows_its_tables_entries_of_its_folder_each_at_its_entrys_scale(Type type, string folder, int entries, bool _)
    {
        // The slot count is matched to the table so that neither runs out before the other; the
        // tests further down cover what happens when they differ.
        Assert.Equal(entries, TableLength(type));
        var tekstovi = Tekstovi(entries);

        var member = Member(type, tekstovi);

        for (int k = 0; k < entries; k++)
        {
            int input = member.brojkeZaTekstove[k];
            Assert.Equal(Engleski(folder, input), tekstovi[k]!.Text);
            Assert.Equal(Uniform(Skala(folder, input)), tekstovi[k]!.Transform.LocalScale);
        }
        // The asset stays on the member after an apply, and its path is the folder followed
        // directly by the language name.
        Assert.NotNull(member.aset);
        Assert.EndsWith(folder + Languages.Engleski, member.aset!.Path);
    }

    [Theory]
    [MemberData(nameof(Clanovi))]
    public void Start_members_apply_once_per_scene_load_and_enable_members_each_time_they_are_shown(Type type, string folder, int entries, bool onDisplay)
    {
        var tekstovi = Tekstovi(entries);
        var member = Member(type, tekstovi);
        // Putting the scene text back makes a second apply visible; without it, unchanged English
        // text would look the same as rewritten text.
        foreach (var t in tekstovi) t!.Text = FromScene;

        Show(member.GameObject);
        Step();

        // Slot 0 is enough to tell the two kinds apart: a member that applies on enabling has
        // written its entry again, and one that applies at start has left the scene text.
        Assert.Equal(onDisplay ? Engleski(folder, member.brojkeZaTekstove[0]) : FromScene, tekstovi[0]!.Text);
    }

    [Fact]
    public void The_jump_game_shows_its_fifteen_entries_in_table_order()
    {
        // Position is the slot and value is the entry, so slot 4 shows entry 9 and the last slot
        // shows entry 7. Changing the order here means changing which object gets which text.
        int[] expected = { 0, 1, 2, 3, 9, 10, 11, 12, 54, 27, 68, 70, 71, 28, 7 };
        var tekstovi = Tekstovi(15);

        Member<XMLJump>(tekstovi);

        Assert.Equal(expected.Select(i => Engleski(XmlTexts.MiniIgrice, i)), tekstovi.Select(t => t!.Text));
        Assert.Equal(expected.Select(i => Uniform(Skala(XmlTexts.MiniIgrice, i))), tekstovi.Select(t => t!.Transform.LocalScale));
    }

    [Fact]
    public void Tic_tac_toe_shows_one_entry_on_two_objects_where_its_table_repeats_it()
    {
        var tekstovi = Tekstovi(9);

        Member<IksOksXML>(tekstovi);

        // Slots 4 and 5 both take entry 22, and slots 6 and 7 both take entry 24, so table values
        // need not be unique.
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 22), tekstovi[4]!.Text);
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 22), tekstovi[5]!.Text);
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 24), tekstovi[6]!.Text);
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 24), tekstovi[7]!.Text);
    }

    [Fact]
    public void Thai_gives_every_object_the_thai_font_and_material_and_another_language_gives_the_standard_ones_back()
    {
        var plain = new Font("scene standard");
        var tai = new Font("scene thai");
        var plainMat = new Material("standard text");
        var taiMat = new Material("thai text");
        var tekstovi = Tekstovi(15);
        // Has to be stored before the member exists, since its first apply happens inside Member.
        Jezik(Languages.Tajlandski);

        var member = Member<XMLJump>(tekstovi, c =>
        {
            c.ObicanFont = plain;
            c.ObicanFontMaterijal = plainMat;
            c.taiFont = tai;
            c.taiMaterijal = taiMat;
        });

        Assert.All(tekstovi, t => Assert.Same(tai, t!.Font));
        Assert.All(tekstovi, t => Assert.Same(taiMat, t!.SharedMaterial));
        Assert.Equal(Input(Languages.Tajlandski, XmlTexts.MiniIgrice, 0), tekstovi[0]!.Text);

        // Storing a language changes nothing on screen by itself; PromeniJezik reads the
        // preference and swaps font and material back.
        Jezik("Francuski");
        member.PromeniJezik();

        Assert.All(tekstovi, t => Assert.Same(plain, t!.Font));
        Assert.All(tekstovi, t => Assert.Same(plainMat, t!.SharedMaterial));
    }

    [Fact]
    public void Arabic_shapes_every_text_in_a_second_pass_and_keeps_the_scales_plain()
    {
        var tekstovi = Tekstovi(15);
        Jezik(Languages.Arapski);

        var member = Member<XMLJump>(tekstovi);

        // Shaping changes the string only. The scale still comes from the Arabic file's own entry,
        // not from the English one.
        for (int k = 0; k < 15; k++)
        {
            int input = member.brojkeZaTekstove[k];
            Assert.Equal(ArabicShaper.Shape(Input(Languages.Arapski, XmlTexts.MiniIgrice, input)), tekstovi[k]!.Text);
            Assert.Equal(Uniform(Skala(XmlTexts.MiniIgrice, input, Languages.Arapski)), tekstovi[k]!.Transform.LocalScale);
        }
    }

    [Fact]
    public void A_language_without_a_file_shows_the_english_texts_and_the_lookup_says_so()
    {
        using var log = new LogCapture();
        // French ships its texts: this runtime reads every file but the French ones, so there is one to miss.
        Runtime.Resources.Register<TextAsset>(new[] { ".xml", ".txt", ".json", ".bytes", ".csv" }, (path, file) =>
            path.EndsWith("Francuski", StringComparison.Ordinal) ? null : new TextAsset(path, File.ReadAllBytes(file)));
        // The loader above must be registered before the member is started, as that is when the
        // language file is read.
        var tekstovi = Tekstovi(15);
        Jezik("Francuski");

        Member<XMLJump>(tekstovi);

        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 0), tekstovi[0]!.Text);
        Assert.True(log.Contains("showing the English text"));
        // A missing file is reported in the log but does not count as a runtime error.
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void An_arcade_member_with_an_empty_slot_changes_no_text_but_the_coloring_book_fills_the_others()
    {
        var arcade = Tekstovi(15);
        // Slot 3 is empty in both arrays. The arcade member's font pass stops there, after slots 0
        // to 2, so its text pass never starts; the coloring member steps over the gap and goes on
        // to slot 11.
        arcade[3] = null;
        var bojanka = Tekstovi(12);
        bojanka[3] = null;
        Jezik(Languages.Tajlandski);

        Member<XMLJump>(arcade);
        Member<xmlParserColoringPages>(bojanka);

        // Even slots 0 to 2 keep the scene text, which shows that the fonts are done for the whole
        // array before any text is written.
        Assert.All(arcade.OfType<TextRenderer>(), t => Assert.Equal(FromScene, t.Text));
        Assert.All(arcade.Take(3), t => Assert.Equal(FontPar.ThaiFont, t!.Font?.Name)); // the font pass got that far
        Assert.All(arcade.Skip(4), t => Assert.Null(t!.Font));
        Assert.All(bojanka.OfType<TextRenderer>(), t => Assert.NotEqual(FromScene, t.Text));
        Assert.Equal(Input(Languages.Tajlandski, XmlTexts.MiniIgrice, 62), bojanka[11]!.Text);
    }

    [Fact]
    public void Objects_past_the_jump_games_table_stop_the_texts_there_and_the_arabic_pass_never_runs()
    {
        // One object more than the table's 15 entries, so the text pass fails at slot 15, after
        // slot 14 has received entry 7.
        var tekstovi = Tekstovi(16);
        Jezik(Languages.Arapski);

        Member<XMLJump>(tekstovi);

        Assert.Equal(Input(Languages.Arapski, XmlTexts.MiniIgrice, 7), tekstovi[14]!.Text); // written, but not shaped
        Assert.Equal(FromScene, tekstovi[15]!.Text);
        // The sixteenth object has its font too: this font pass follows the objects and not the
        // table.
        Assert.All(tekstovi, t => Assert.Equal(FontPar.StandardFont, t!.Font?.Name));
    }

    [Fact]
    public void A_table_longer_than_the_objects_stops_at_the_font_and_a_shorter_one_leaves_the_extra_objects_alone()
    {
        // The tic-tac-toe table has 9 numbers and its passes count by the table. With 5 objects
        // the font pass runs off the end at slot 5 and no text is written; with 11 objects slots 9
        // and 10 are never reached.
        var little = Tekstovi(5);
        var many = Tekstovi(11);
        Jezik(Languages.Tajlandski);

        Member<IksOksXML>(little);
        Member<IksOksXML>(many);

        Assert.All(little, t => Assert.Equal(FromScene, t!.Text));
        Assert.All(little, t => Assert.Equal(FontPar.ThaiFont, t!.Font?.Name));
        Assert.Equal(Input(Languages.Tajlandski, XmlTexts.MiniIgrice, 25), many[8]!.Text);
        Assert.All(many.Skip(9), t => Assert.Equal(FromScene, t!.Text));
        Assert.All(many.Skip(9), t => Assert.Null(t!.Font));
    }

    [Fact]
    public void An_entry_that_does_not_exist_leaves_the_texts_before_it_changed_and_the_rest_as_they_were()
    {
        var tekstovi = Tekstovi(12);
        Jezik(Languages.Arapski);

        // Entry 5000 is put in before the first apply. Slots 0 to 3 are written, slot 4 fails, and
        // shaping, which would have come last, is not reached.
        var member = Member<xmlParserColoringPages>(tekstovi, c => c.brojkeZaTekstove[4] = 5000);

        for (int k = 0; k < 4; k++)
            Assert.Equal(Input(Languages.Arapski, XmlTexts.MiniIgrice, member.brojkeZaTekstove[k]), tekstovi[k]!.Text); // not shaped
        Assert.All(tekstovi.Skip(4), t => Assert.Equal(FromScene, t!.Text));
        // The failing slot keeps its scale as well as its text, so nothing of a missing entry is
        // half applied.
        Assert.All(tekstovi.Skip(4), t => Assert.Equal(Vector3.One, t!.Transform.LocalScale));
        Assert.All(tekstovi, t => Assert.Equal(FontPar.StandardFont, t!.Font?.Name));
        Assert.Equal(0, Runtime.ErrorCount); // logged, not thrown into the frame
    }

    [Fact]
    public void The_lookups_read_their_own_folders_whatever_their_apply_reads()
    {
        // Applying and looking up can use different folders: xmlParserColoringPages2 fills its
        // slots from Interfejs but answers lookups from MiniIgrice, and xmlParserDrugaScena fills
        // from MiniIgrice but answers from Puzzle.
        var coloring2 = Member<xmlParserColoringPages2>(Tekstovi(31));
        var puzzle = Member<xmlParserDrugaScena>(Tekstovi(28));
        var subscription = Member<xmlParserSubscribeColoring>(Tekstovi(11));
        var chickens = Member<xmlParserCatchTheChicken>(Tekstovi(13));

        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 30), coloring2.VratiMiTekstBojanka(30));
        Assert.Equal(Skala(XmlTexts.MiniIgrice, 16), coloring2.VratiMiVelicinu(16));
        Assert.Equal(Engleski(XmlTexts.Puzzle, 3), puzzle.VratiMiTekst(3));
        Assert.Equal(Engleski(XmlTexts.Subscription, 2), subscription.VratiMiTekst(2));
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 48), chickens.VratiTextCatchTheChicken(48));
        // Called on the type itself, so this lookup works with no such member in the scene.
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 81), xmlParserConnect.VratiMiTekst(81));
    }

    [Fact]
    public void The_font_and_arabic_passes_run_on_their_own_over_the_same_walk()
    {
        var tekstovi = Tekstovi(12);
        // The empty slot shows that the separate passes skip gaps just as this member's full apply
        // does.
        tekstovi[2] = null;
        var member = Member<xmlParserColoringPages>(tekstovi);

        // The stored language is still English here: these calls act when asked and do not look at
        // the preference.
        member.PromeniFontZaTai();
        Assert.All(tekstovi.OfType<TextRenderer>(), t => Assert.Equal(FontPar.ThaiFont, t.Font?.Name));
        member.VartiObicanFont();
        Assert.All(tekstovi.OfType<TextRenderer>(), t => Assert.Equal(FontPar.StandardFont, t.Font?.Name));
        string plain = tekstovi[0]!.Text;
        // Shapes whatever string the object holds at that moment rather than reading the entry
        // again.
        member.SrediArapskiObicni();
        Assert.Equal(ArabicShaper.Shape(plain), tekstovi[0]!.Text);
    }
}
