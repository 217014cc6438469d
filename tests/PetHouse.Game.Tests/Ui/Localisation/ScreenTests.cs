/*
 * Checks the localisers of the main and first scenes, from the record lists of xmlParser and
 * xmlParserUIText to the day cards, the hint and the sorting layers of a text. A record pairs a
 * text object with an entry number, and an apply sets fonts, then texts, then Arabic shaping. The
 * timing tests turn on remembered state: prviPut tells whether the first apply went through, and
 * trenutniJezik holds the language last applied by a start or a showing. Enabling a screen applies
 * again only when that language differs from the stored one.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Localisation;

/// <summary>The localisers of the main and first scenes: when they apply, what they write, and how they fail.</summary>
public class ScreenTests : LocalisationTest
{
    private const string Interfejs = XmlTexts.Interfejs;

    private xmlParser Parser(params int[] inputs)
    {
        var go = new GameObject("screen");
        // The records are added before Step, which runs the start and with it the first apply, so
        // a test must store its language before calling this.
        var parser = go.AddComponent<xmlParser>(p =>
        {
            foreach (int input in inputs)
                p.texts.Add(new xmlParser.Texts { textTransform = Tekst("text " + input, go.Transform), xmlIndex = input });
        });
        Step();
        return parser;
    }

    private static string[] Shown(xmlParser parser) => parser.texts.Select(r => r.textTransform!.Text).ToArray();

    [Fact]
    public void The_screen_shows_each_records_entry_at_its_scale_when_it_starts()
    {
        int[] inputs = { 225, 204, 0, 277 };

        var parser = Parser(inputs);

        Assert.Equal(inputs.Select(i => Engleski(Interfejs, i)), Shown(parser));
        // The scale is kept in the record as well as on the transform, and the two must agree.
        Assert.Equal(inputs.Select(i => Skala(Interfejs, i)), parser.texts.Select(r => r.textScale));
        Assert.All(parser.texts, r => Assert.Equal(Uniform(r.textScale), r.textTransform!.Transform.LocalScale));
        Assert.All(parser.texts, r => Assert.Equal(FontPar.StandardFont, r.textTransform!.Font?.Name));
        Assert.Equal(Languages.Engleski, parser.trenutniJezik);
    }

    [Fact]
    public void A_screen_shown_again_applies_once_after_the_language_changed_while_it_was_hidden()
    {
        // Both records are applied in English here, and English becomes the remembered language.
        var parser = Parser(0, 1);
        var prvi = parser.texts[0].textTransform!;

        // The scene text serves as a marker: if it is still there after a showing, nothing was
        // applied.
        prvi.Text = FromScene;
        Show(parser.GameObject);
        Assert.Equal(FromScene, prvi.Text); // same language: nothing to do

        parser.GameObject.SetActive(false);
        Jezik(Languages.Arapski);
        // No frame runs before the check, so the apply has to happen within the enabling itself.
        parser.GameObject.SetActive(true);
        Assert.Equal(ArabicShaper.Shape(Input(Languages.Arapski, Interfejs, 0)), prvi.Text);
        Assert.Equal(Languages.Arapski, parser.trenutniJezik);

        prvi.Text = FromScene;
        Show(parser.GameObject);
        Assert.Equal(FromScene, prvi.Text);
    }

    [Fact]
    public void Thai_gives_every_record_the_thai_font_and_material_and_english_restores_the_standard_ones()
    {
        var thaiMat = new Material("thai");
        var standardMat = new Material("standard");
        Jezik(Languages.Tajlandski);
        var parser = Parser(0, 1, 2);
        parser.ThaiMat = thaiMat;
        parser.StandardFontMat = standardMat;

        // The materials were assigned after the first apply, so a second one is needed to bring
        // them onto the texts.
        parser.PromeniJezik();
        Assert.All(parser.texts, r => Assert.Equal(FontPar.ThaiFont, r.textTransform!.Font?.Name));
        Assert.All(parser.texts, r => Assert.Same(thaiMat, r.textTransform!.SharedMaterial));

        // The standard font and material are set explicitly on the way back; otherwise the Thai
        // ones would stay.
        Jezik(Languages.Engleski);
        parser.PromeniJezik();
        Assert.All(parser.texts, r => Assert.Equal(FontPar.StandardFont, r.textTransform!.Font?.Name));
        Assert.All(parser.texts, r => Assert.Same(standardMat, r.textTransform!.SharedMaterial));
    }

    [Fact]
    public void A_font_only_ui_text_takes_the_thai_font_keeps_its_text_and_is_shaped_under_arabic()
    {
        var go = new GameObject("canvas");
        var samoFont = Tekst("title", go.Transform, "Hello, pet!");
        var full = Tekst("button", go.Transform);
        // A scale other than one, so that writing the entry's own scale would be noticed.
        full.Transform.LocalScale = new Vector3(2f);
        var ui = go.AddComponent<xmlParserUIText>(p =>
        {
            p.texts.Add(new xmlParserUIText.Texts { textTransform = samoFont, xmlIndex = 0, samoFont = true });
            p.texts.Add(new xmlParserUIText.Texts { textTransform = full, xmlIndex = 1 });
        });
        Jezik(Languages.Tajlandski);
        // The language is already Thai when this frame runs the start, so the first apply is the
        // Thai one.
        Step();

        Assert.Equal("Hello, pet!", samoFont.Text);
        Assert.Equal(FontPar.ThaiFont, samoFont.Font?.Name);
        Assert.Equal(Input(Languages.Tajlandski, Interfejs, 1), full.Text);
        Assert.Equal(new Vector3(2f), full.Transform.LocalScale); // UI texts keep their size

        // The font-only record never takes entry 0. Shaping works on the text it already shows,
        // while the other record is read again from the Arabic file.
        Jezik(Languages.Arapski);
        ui.PromeniJezik();
        Assert.Equal(ArabicShaper.Shape("Hello, pet!"), samoFont.Text);
        Assert.Equal(ArabicShaper.Shape(Input(Languages.Arapski, Interfejs, 1)), full.Text);
    }

    [Fact]
    public void A_record_without_an_entry_leaves_the_ones_before_it_changed_and_it_and_the_rest_with_only_the_new_font()
    {
        Jezik(Languages.Arapski);

        // Entry 99999 sits third, so the text pass writes two records and ends there, while the
        // font pass before it has covered all four.
        var parser = Parser(0, 1, 99999, 3);

        var texts = parser.texts.Select(r => r.textTransform!).ToArray();
        Assert.Equal(Input(Languages.Arapski, Interfejs, 0), texts[0].Text); // written but never shaped
        Assert.Equal(Input(Languages.Arapski, Interfejs, 1), texts[1].Text);
        Assert.Equal(FromScene, texts[2].Text);
        Assert.Equal(FromScene, texts[3].Text);
        // The last record was not reached, so its scale is still 1.
        Assert.Equal(1f, parser.texts[3].textScale);
        Assert.All(texts, t => Assert.Equal(FontPar.StandardFont, t.Font?.Name));
        Assert.Equal(0, Runtime.ErrorCount);

        // The start did not go through, so showing it again after a change does nothing either.
        Assert.False(parser.prviPut);
        // With prviPut false, enabling does not compare languages at all, and the Arabic text
        // stays although English is stored.
        parser.GameObject.SetActive(false);
        Jezik(Languages.Engleski);
        parser.GameObject.SetActive(true);
        Assert.Equal(Input(Languages.Arapski, Interfejs, 0), texts[0].Text);
    }

    [Fact]
    public void Without_texts_at_start_the_screen_stays_idle_and_only_a_direct_apply_writes()
    {
        // The path is static and read at start, so it is changed before the parser is built and
        // set back to the usual folder afterwards.
        xmlParser.pathToLocalizationFile = "Lokalizacija/Nema/";
        var parser = Parser(0);
        var tekst = parser.texts[0].textTransform!;
        Assert.False(parser.proveriLokalizaciju);
        Assert.Equal(FromScene, tekst.Text);

        xmlParser.pathToLocalizationFile = Interfejs;
        parser.GameObject.SetActive(false);
        Jezik(Languages.Arapski);
        parser.GameObject.SetActive(true);
        // Neither enabling nor a further frame starts an apply while proveriLokalizaciju is false,
        // even though the folder is now right and the language has changed.
        Step();
        Assert.Equal(FromScene, tekst.Text);

        // PromeniJezik does not ask for that flag, so it writes at once.
        parser.PromeniJezik();
        Assert.Equal(ArabicShaper.Shape(Input(Languages.Arapski, Interfejs, 0)), tekst.Text);
    }

    [Fact]
    public void A_direct_apply_leaves_the_remembered_language_so_the_next_showing_applies_again()
    {
        var parser = Parser(0);
        var tekst = parser.texts[0].textTransform!;
        Jezik(Languages.Arapski);
        parser.PromeniJezik();
        // PromeniJezik writes the Arabic text but leaves trenutniJezik at English; only start and
        // enabling update it. The next showing therefore sees a difference and applies again.
        Assert.Equal(Languages.Engleski, parser.trenutniJezik);

        tekst.Text = FromScene;
        Show(parser.GameObject);

        Assert.Equal(ArabicShaper.Shape(Input(Languages.Arapski, Interfejs, 0)), tekst.Text);
        Assert.Equal(Languages.Arapski, parser.trenutniJezik);
    }

    /// <summary>A row of day cards under one object; every card has its labels at children 2 and 3.</summary>
    private (LokalizujDane Dane, TextRenderer[] Labels) Days(int cards, int childrenOfLast = 4)
    {
        // The row is inactive while it is built, so the component finds its cards complete when it
        // is enabled. With childrenOfLast at 3 the last card has child 2 but no child 3.
        var row = new GameObject("days");
        row.SetActive(false);
        var labels = new List<TextRenderer>();
        for (int c = 0; c < cards; c++)
        {
            var card = new GameObject("day " + c, row.Transform);
            int children = c == cards - 1 ? childrenOfLast : 4;
            for (int i = 0; i < children; i++)
            {
                var child = Tekst($"day {c} part {i}", card.Transform);
                if (i is 2 or 3) labels.Add(child);
            }
        }
        var days = row.AddComponent<LokalizujDane>();
        row.SetActive(true);
        Step();
        return (days, labels.ToArray());
    }

    [Fact]
    public void The_day_labels_show_the_day_text_with_the_number_of_their_card()
    {
        var (days, labels) = Days(3);

        // The entry holds the digit 1 as its day number, and each label gets the text with that
        // digit replaced by its card's number, counted from 1.
        string day = Engleski(Interfejs, LokalizujDane.InputDays);
        Assert.Contains("1", day);
        Assert.Equal(new[] { "1", "1", "2", "2", "3", "3" }.Select(n => day.Replace("1", n)), labels.Select(l => l.Text));
        Assert.Equal(6, days.texts.Count);
        // The records are made from the cards and keep index 0; the text comes from InputDays and
        // not from the record.
        Assert.All(days.texts, r => Assert.Equal(0, r.xmlIndex));

        Jezik(Languages.Arapski);
        days.PromeniJezik();
        // The number is put in before shaping, because shaping turns digits into Arabic-Indic ones
        // and a "1" could no longer be found. Label 5 is the second label of card 3.
        Assert.Equal(ArabicShaper.Shape(Input(Languages.Arapski, Interfejs, LokalizujDane.InputDays).Replace("1", "3")), labels[5].Text);
        Assert.Contains('\u0663', labels[5].Text); // the day number in Arabic-Indic digits
    }

    [Fact]
    public void A_day_card_without_its_labels_keeps_the_whole_row_from_applying_at_start()
    {
        // The third card fails while the records are being gathered, before any text is written.
        // The first two cards give 2 × 2 = 4 records, and even their labels keep the scene text.
        var (days, labels) = Days(3, childrenOfLast: 3);

        Assert.All(labels, l => Assert.Equal(FromScene, l.Text));
        Assert.Equal(4, days.texts.Count); // the cards before it were listed
        Assert.False(days.prviPut);
    }

    [Fact]
    public void The_hint_shows_one_of_its_seven_entries_each_time_it_is_shown_as_the_seeded_random_picks_it()
    {
        var go = new GameObject("hint");
        var tekst = Tekst("hint text", go.Transform);
        var hint = go.AddComponent<hintText>();
        // Runs the same sequence beside the game: one draw per showing, with 7 as the exclusive
        // upper bound, so the picks are 0 to 6. An extra draw in the game would shift every later
        // hint.
        var random = new Random(7); // the game's seed in tests
        // The first hint is already there when AddComponent returns, without a frame; 11 more
        // showings make 12.
        var shown = new List<string> { tekst.Text };
        for (int i = 0; i < 11; i++)
        {
            Show(go);
            shown.Add(tekst.Text);
        }

        // Evaluated lazily, so the draws happen while Assert.Equal walks it; walking it a second
        // time would carry on with later numbers.
        var expected = Enumerable.Range(0, 12).Select(_ => Engleski(Interfejs, hint.indeksi[random.Next(0, 7)]));
        Assert.Equal(expected, shown);
        Assert.Equal(new[] { 204, 209, 210, 211, 219, 221, 276 }, hint.indeksi);
        Assert.True(shown.Distinct().Count() > 3);
    }

    [Fact]
    public void Text_layers_put_the_text_into_its_layer_and_order_at_start_and_again_on_refresh()
    {
        // The layer must be known to the renderer before the component's start looks it up by
        // name.
        Runtime.Rendering.SortingLayers.Add("Front");
        var tekst = Tekst("label");
        var layers = tekst.GameObject.AddComponent<textLayers>(l =>
        {
            l.sortingID = "Front";
            l.sortingLayer = 5;
        });
        Step();
        Assert.Equal("Front", tekst.SortingLayerName);
        Assert.Equal(5, tekst.SortingOrder);

        // Changing the fields has no effect until RefreshText. An unknown layer name ends up as
        // "Default", while the order, here negative, is still taken over.
        layers.sortingID = "No such layer";
        layers.sortingLayer = -2;
        layers.RefreshText();
        Assert.Equal("Default", tekst.SortingLayerName);
        Assert.Equal(-2, tekst.SortingOrder);
    }
}
