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
    private MinigameLocaliser Clan(Type type, TextRenderer?[] tekstovi, Action<MinigameLocaliser>? postavi = null)
    {
        var go = new GameObject(type.Name);
        go.SetActive(false);
        var clan = (MinigameLocaliser)go.AddComponent(type);
        clan.Tekstovi = tekstovi;
        postavi?.Invoke(clan);
        go.SetActive(true);
        Step();
        return clan;
    }

    private T Clan<T>(TextRenderer?[] tekstovi, Action<T>? postavi = null) where T : MinigameLocaliser =>
        (T)Clan(typeof(T), tekstovi, c => postavi?.Invoke((T)c));

    private static int DuzinaTabele(Type type) => ((MinigameLocaliser)Activator.CreateInstance(type)!).brojkeZaTekstove.Length;

    [Theory]
    [MemberData(nameof(Clanovi))]
    public void Every_member_shows_its_tables_entries_of_its_folder_each_at_its_entrys_scale(Type type, string folder, int entries, bool _)
    {
        Assert.Equal(entries, DuzinaTabele(type));
        var tekstovi = Tekstovi(entries);

        var clan = Clan(type, tekstovi);

        for (int k = 0; k < entries; k++)
        {
            int unos = clan.brojkeZaTekstove[k];
            Assert.Equal(Engleski(folder, unos), tekstovi[k]!.Text);
            Assert.Equal(Uniformno(Skala(folder, unos)), tekstovi[k]!.Transform.LocalScale);
        }
        Assert.NotNull(clan.aset);
        Assert.EndsWith(folder + Languages.Engleski, clan.aset!.Path);
    }

    [Theory]
    [MemberData(nameof(Clanovi))]
    public void Start_members_apply_once_per_scene_load_and_enable_members_each_time_they_are_shown(Type type, string folder, int entries, bool naPrikaz)
    {
        var tekstovi = Tekstovi(entries);
        var clan = Clan(type, tekstovi);
        foreach (var t in tekstovi) t!.Text = IzScene;

        Pokazi(clan.GameObject);
        Step();

        Assert.Equal(naPrikaz ? Engleski(folder, clan.brojkeZaTekstove[0]) : IzScene, tekstovi[0]!.Text);
    }

    [Fact]
    public void The_jump_game_shows_its_fifteen_entries_in_table_order()
    {
        int[] expected = { 0, 1, 2, 3, 9, 10, 11, 12, 54, 27, 68, 70, 71, 28, 7 };
        var tekstovi = Tekstovi(15);

        Clan<XMLJump>(tekstovi);

        Assert.Equal(expected.Select(i => Engleski(XmlTexts.MiniIgrice, i)), tekstovi.Select(t => t!.Text));
        Assert.Equal(expected.Select(i => Uniformno(Skala(XmlTexts.MiniIgrice, i))), tekstovi.Select(t => t!.Transform.LocalScale));
    }

    [Fact]
    public void Tic_tac_toe_shows_one_entry_on_two_objects_where_its_table_repeats_it()
    {
        var tekstovi = Tekstovi(9);

        Clan<IksOksXML>(tekstovi);

        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 22), tekstovi[4]!.Text);
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 22), tekstovi[5]!.Text);
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 24), tekstovi[6]!.Text);
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 24), tekstovi[7]!.Text);
    }

    [Fact]
    public void Thai_gives_every_object_the_thai_font_and_material_and_another_language_gives_the_standard_ones_back()
    {
        var obican = new Font("scene standard");
        var tai = new Font("scene thai");
        var obicanMat = new Material("standard text");
        var taiMat = new Material("thai text");
        var tekstovi = Tekstovi(15);
        Jezik(Languages.Tajlandski);

        var clan = Clan<XMLJump>(tekstovi, c =>
        {
            c.ObicanFont = obican;
            c.ObicanFontMaterijal = obicanMat;
            c.taiFont = tai;
            c.taiMaterijal = taiMat;
        });

        Assert.All(tekstovi, t => Assert.Same(tai, t!.Font));
        Assert.All(tekstovi, t => Assert.Same(taiMat, t!.SharedMaterial));
        Assert.Equal(Unos(Languages.Tajlandski, XmlTexts.MiniIgrice, 0), tekstovi[0]!.Text);

        Jezik("Francuski");
        clan.PromeniJezik();

        Assert.All(tekstovi, t => Assert.Same(obican, t!.Font));
        Assert.All(tekstovi, t => Assert.Same(obicanMat, t!.SharedMaterial));
    }

    [Fact]
    public void Arabic_shapes_every_text_in_a_second_pass_and_keeps_the_scales_plain()
    {
        var tekstovi = Tekstovi(15);
        Jezik(Languages.Arapski);

        var clan = Clan<XMLJump>(tekstovi);

        for (int k = 0; k < 15; k++)
        {
            int unos = clan.brojkeZaTekstove[k];
            Assert.Equal(ArabicShaper.Shape(Unos(Languages.Arapski, XmlTexts.MiniIgrice, unos)), tekstovi[k]!.Text);
            Assert.Equal(Uniformno(Skala(XmlTexts.MiniIgrice, unos, Languages.Arapski)), tekstovi[k]!.Transform.LocalScale);
        }
    }

    [Fact]
    public void A_language_without_a_file_shows_the_english_texts_and_the_lookup_says_so()
    {
        using var log = new LogCapture();
        // French ships its texts: this runtime reads every file but the French ones, so there is one to miss.
        Runtime.Resources.Register<TextAsset>(new[] { ".xml", ".txt", ".json", ".bytes", ".csv" }, (path, file) =>
            path.EndsWith("Francuski", StringComparison.Ordinal) ? null : new TextAsset(path, File.ReadAllBytes(file)));
        var tekstovi = Tekstovi(15);
        Jezik("Francuski");

        Clan<XMLJump>(tekstovi);

        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 0), tekstovi[0]!.Text);
        Assert.True(log.Contains("showing the English text"));
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void An_arcade_member_with_an_empty_slot_changes_no_text_but_the_coloring_book_fills_the_others()
    {
        var arkada = Tekstovi(15);
        arkada[3] = null;
        var bojanka = Tekstovi(12);
        bojanka[3] = null;
        Jezik(Languages.Tajlandski);

        Clan<XMLJump>(arkada);
        Clan<xmlParserColoringPages>(bojanka);

        Assert.All(arkada.OfType<TextRenderer>(), t => Assert.Equal(IzScene, t.Text));
        Assert.All(arkada.Take(3), t => Assert.Equal(FontPar.TajlandskiFont, t!.Font?.Name)); // the font pass got that far
        Assert.All(arkada.Skip(4), t => Assert.Null(t!.Font));
        Assert.All(bojanka.OfType<TextRenderer>(), t => Assert.NotEqual(IzScene, t.Text));
        Assert.Equal(Unos(Languages.Tajlandski, XmlTexts.MiniIgrice, 62), bojanka[11]!.Text);
    }

    [Fact]
    public void Objects_past_the_jump_games_table_stop_the_texts_there_and_the_arabic_pass_never_runs()
    {
        var tekstovi = Tekstovi(16);
        Jezik(Languages.Arapski);

        Clan<XMLJump>(tekstovi);

        Assert.Equal(Unos(Languages.Arapski, XmlTexts.MiniIgrice, 7), tekstovi[14]!.Text); // written, but not shaped
        Assert.Equal(IzScene, tekstovi[15]!.Text);
        Assert.All(tekstovi, t => Assert.Equal(FontPar.StandardniFont, t!.Font?.Name));
    }

    [Fact]
    public void A_table_longer_than_the_objects_stops_at_the_font_and_a_shorter_one_leaves_the_extra_objects_alone()
    {
        var malo = Tekstovi(5);
        var mnogo = Tekstovi(11);
        Jezik(Languages.Tajlandski);

        Clan<IksOksXML>(malo);
        Clan<IksOksXML>(mnogo);

        Assert.All(malo, t => Assert.Equal(IzScene, t!.Text));
        Assert.All(malo, t => Assert.Equal(FontPar.TajlandskiFont, t!.Font?.Name));
        Assert.Equal(Unos(Languages.Tajlandski, XmlTexts.MiniIgrice, 25), mnogo[8]!.Text);
        Assert.All(mnogo.Skip(9), t => Assert.Equal(IzScene, t!.Text));
        Assert.All(mnogo.Skip(9), t => Assert.Null(t!.Font));
    }

    [Fact]
    public void An_entry_that_does_not_exist_leaves_the_texts_before_it_changed_and_the_rest_as_they_were()
    {
        var tekstovi = Tekstovi(12);
        Jezik(Languages.Arapski);

        var clan = Clan<xmlParserColoringPages>(tekstovi, c => c.brojkeZaTekstove[4] = 5000);

        for (int k = 0; k < 4; k++)
            Assert.Equal(Unos(Languages.Arapski, XmlTexts.MiniIgrice, clan.brojkeZaTekstove[k]), tekstovi[k]!.Text); // not shaped
        Assert.All(tekstovi.Skip(4), t => Assert.Equal(IzScene, t!.Text));
        Assert.All(tekstovi.Skip(4), t => Assert.Equal(Vector3.One, t!.Transform.LocalScale));
        Assert.All(tekstovi, t => Assert.Equal(FontPar.StandardniFont, t!.Font?.Name));
        Assert.Equal(0, Runtime.ErrorCount); // logged, not thrown into the frame
    }

    [Fact]
    public void The_lookups_read_their_own_folders_whatever_their_apply_reads()
    {
        var bojanka2 = Clan<xmlParserColoringPages2>(Tekstovi(31));
        var slagalica = Clan<xmlParserDrugaScena>(Tekstovi(28));
        var pretplata = Clan<xmlParserSubscribeColoring>(Tekstovi(11));
        var kokoske = Clan<xmlParserCatchTheChicken>(Tekstovi(13));

        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 30), bojanka2.VratiMiTekstBojanka(30));
        Assert.Equal(Skala(XmlTexts.MiniIgrice, 16), bojanka2.VratiMiVelicinu(16));
        Assert.Equal(Engleski(XmlTexts.Puzzle, 3), slagalica.VratiMiTekst(3));
        Assert.Equal(Engleski(XmlTexts.Subscription, 2), pretplata.VratiMiTekst(2));
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 48), kokoske.VratiTextCatchTheChicken(48));
        Assert.Equal(Engleski(XmlTexts.MiniIgrice, 81), xmlParserConnect.VratiMiTekst(81));
    }

    [Fact]
    public void The_font_and_arabic_passes_run_on_their_own_over_the_same_walk()
    {
        var tekstovi = Tekstovi(12);
        tekstovi[2] = null;
        var clan = Clan<xmlParserColoringPages>(tekstovi);

        clan.PromeniFontZaTai();
        Assert.All(tekstovi.OfType<TextRenderer>(), t => Assert.Equal(FontPar.TajlandskiFont, t.Font?.Name));
        clan.VartiObicanFont();
        Assert.All(tekstovi.OfType<TextRenderer>(), t => Assert.Equal(FontPar.StandardniFont, t.Font?.Name));
        string plain = tekstovi[0]!.Text;
        clan.SrediArapskiObicni();
        Assert.Equal(ArabicShaper.Shape(plain), tekstovi[0]!.Text);
    }
}
