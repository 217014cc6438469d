/*
 * Checks how text is split into lines and runs of glyphs, and which face draws each run.
 * TextLayout.Create gives the full layout and TextLayout.Measure only the size, so several tests
 * compare the two or use Measure to work out a wrap width for Create. Lines and clusters are
 * indexes into the text, which lets the tests tie glyphs and lines back to characters. Layouts are
 * cached between calls, so equal requests share one object.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using static PetHouse.Engine.Tests.Art.PackagedResources;

namespace PetHouse.Engine.Tests.Text;

public class TextLayoutTests
{
    private static Font Regular => Font("Fonts/NotoSans-Regular");

    // Arabic arrives from the game's own shaper in presentation forms, in display order ("بكم مرحبا" read left
    // to right is "مرحبا بكم", welcome).
    private const string ArabicDisplayOrder = "\uFEE2\uFEDC\uFE91 \uFE8E\uFE92\uFEA3\uFEAE\uFEE3";

    /// <summary>
    /// The third value is the start of a face name without its weight, so one row serves both the
    /// regular and the bold font. The Arabic row is in display order, since the layout does not
    /// reorder it.
    /// </summary>
    private static readonly (string Language, string Sentence, string Face)[] Sentences =
    {
        ("English", "The quick brown fox jumps over the lazy dog.", "NotoSans"),
        ("French", "Le cœur déçu mais l'âme plutôt naïve, Louÿs rêva de crapaüter.", "NotoSans"),
        ("Spanish", "El pingüino Wenceslao hizo kilómetros bajo exhaustiva lluvia y frío, añoraba a su querido cachorro.", "NotoSans"),
        ("Russian", "Съешь же ещё этих мягких французских булок, да выпей чаю.", "NotoSans"),
        ("Portuguese", "Luís argüia à Júlia que «brações, fé, chá, óxido, pôr, zângão» eram palavras do português.", "NotoSans"),
        ("German", "Falsches Üben von Xylophonmusik quält jeden größeren Zwerg.", "NotoSans"),
        ("Arabic", ArabicDisplayOrder, "NotoSansArabic"),
        ("Dutch", "Pa's wijze lynx bezag vroom het fikse aquaduct.", "NotoSans"),
        ("Turkish", "Pijamalı hasta yağız şoföre çabucak güvendi.", "NotoSans"),
        ("Danish", "Høj bly gom vandt fræk sexquiz på wc.", "NotoSans"),
        ("Italian", "Ma la volpe, col suo balzo, ha raggiunto il quieto Fido. Perché?", "NotoSans"),
        ("Vietnamese", "Tiếng Việt: Đường phố Hà Nội có những ngôi nhà cổ kính.", "NotoSans"),
        ("Malay", "Saya suka bermain dengan anjing saya setiap hari.", "NotoSans"),
        ("Indonesian", "Hewan peliharaan saya sangat lucu dan suka bermain.", "NotoSans"),
        ("Thai", "เป็นมนุษย์สุดประเสริฐเลิศคุณค่า กว่าบรรดาฝูงสัตว์เดรัจฉาน", "NotoSansThai"),
        ("Polish", "Pchnąć w tę łódź jeża lub ośm skrzyń fig.", "NotoSans"),
        ("Serbian (Latin)", "Ljubazni fenjerdžija čađavog lica hoće da mi pokaže štos.", "NotoSans"),
        ("Serbian (Cyrillic)", "Љубазни фењерџија чађавог лица хоће да ми покаже штос.", "NotoSans"),
        ("Croatian", "Gojazni đačić s biciklom drži hmelj i finu vatu u džepu nošnje.", "NotoSans"),
        ("Chinese", "我的小狗很可爱，它每天都想和我一起玩。", "DroidSansFallbackFull"),
        ("Norwegian", "Vår sære Zulu fra badeøya spilte jo whist og quickstep i min taxi.", "NotoSans"),
        ("Swedish", "Flygande bäckasiner söka hwila på mjuka tuvor.", "NotoSans"),
        ("Japanese", "いろはにほへと ちりぬるを、ペットと遊ぼう！", "DroidSansFallbackFull"),
        ("Czech", "Příliš žluťoučký kůň úpěl ďábelské ódy.", "NotoSans"),
        ("Korean", "다람쥐 헌 쳇바퀴에 타고파. 강아지가 배고파요!", "NanumGothic"),
        ("Hungarian", "Árvíztűrő tükörfúrógép.", "NotoSans"),
        ("Romanian", "Înjurând pițigăiat, zoofobul comandă vexat whisky și tequila.", "NotoSans"),
    };

    /// <summary>
    /// Pairs 27 sentences with two weights, 54 cases in all. The language goes along only to name
    /// the culprit in a failure message.
    /// </summary>
    public static TheoryData<string, string, string, string> SentencesInEachFont()
    {
        var data = new TheoryData<string, string, string, string>();
        foreach (var font in new[] { "Fonts/NotoSans-Regular", "Fonts/NotoSans-Bold" })
            foreach (var (language, sentence, face) in Sentences)
                data.Add(font, language, sentence, face);
        return data;
    }

    [Theory]
    [MemberData(nameof(SentencesInEachFont))]
    public void Every_language_finds_a_face_for_every_letter(string fontPath, string language, string sentence, string face)
    {
        var layout = TextLayout.Create(sentence, Font(fontPath), 24);

        Assert.Equal(0, layout.MissingGlyphs);
        foreach (var run in layout.Lines.SelectMany(l => l.Runs))
        {
            // Glyph 0 is the font format's own "missing glyph" box, so finding it would mean that
            // a run was given to a face that cannot draw it.
            Assert.DoesNotContain((ushort)0, run.Glyphs);
            // Clusters are indexes into the sentence. A run of spaces or punctuation alone may
            // come from another face, so only runs with a letter are held to the expected one.
            bool letters = run.Clusters.Any(c => char.IsLetter(sentence, c));
            // The hyphen matters: "NotoSans" accepts "NotoSans-Bold" but must not accept
            // "NotoSansThai-Regular", which also begins with it.
            if (letters)
                Assert.True(run.Face.Name == face || run.Face.Name.StartsWith(face + "-", StringComparison.Ordinal),
                    $"{language}: letters drawn with {run.Face.Name}, expected {face}");
        }
    }

    [Fact]
    public void A_face_holding_a_few_syllables_of_another_script_does_not_draw_them()
    {
        // The Chinese fallback holds "가" but not the rest of Korean; a lone "가" must still come from the Korean face.
        var layout = TextLayout.Create("가", Regular, 24);

        // Single also demands that the syllable came out as one run.
        Assert.StartsWith("NanumGothic", layout.Lines[0].Runs.Single().Face.Name);
    }

    [Theory]
    [InlineData("สวัสดี", "สวสด")]               // Thai vowel marks above and below take no room
    [InlineData("e\u0301", "é")]                 // a combining accent joins its letter
    [InlineData("Vie\u0302\u0323t", "Việt")]     // two stacked marks
    public void Marks_add_no_width(string withMarks, string without)
    {
        float a = TextLayout.Measure(withMarks, Regular, 40).Width, b = TextLayout.Measure(without, Regular, 40).Width;

        // A float as the third argument is a tolerance, here half a pixel at size 40. A mark that
        // took up room would add far more than that.
        Assert.Equal(b, a, 0.5f);
    }

    [Fact]
    public void Thai_width_is_that_of_its_consonants_and_tone_marks_climb_over_vowels()
    {
        float width = TextLayout.Measure("สวัสดี", Regular, 40).Width;
        // At size 40 the range is 60 to 120 pixels, which is 15 to 30 for each of the four
        // consonants. Counting the two vowel marks as letters too would push the width towards the
        // upper end.
        Assert.InRange(width, 1.5f * 40, 3f * 40); // four consonants, a little over half an em each

        // The tone mark comes last in both strings, so the last glyph of the run is the one to
        // compare. Y grows downwards in a layout, hence a raised mark has the smaller Y. A font
        // may instead swap in another glyph, which is accepted as well.
        var low = TextLayout.Create("ท่", Regular, 40).Lines[0].Runs[0];
        var high = TextLayout.Create("ที่", Regular, 40).Lines[0].Runs[0];
        int lowTone = low.Glyphs.Length - 1, highTone = high.Glyphs.Length - 1;
        Assert.True(low.Glyphs[lowTone] != high.Glyphs[highTone] || high.Positions[highTone].Y < low.Positions[lowTone].Y,
            "the tone mark above an upper vowel is raised (another glyph or a higher position)");
    }

    [Fact]
    public void Arabic_in_display_order_is_laid_out_left_to_right_unchanged()
    {
        var font = Regular;
        var arabic = font.Chain.Single(f => f.Name.StartsWith("NotoSansArabic"));
        var layout = TextLayout.Create(ArabicDisplayOrder + " 123", font, 32);

        var glyphs = layout.Lines.Single().Runs.SelectMany(r => r.Glyphs.Zip(r.Clusters, r.Positions)).ToList();
        // The Arabic is 9 characters and " 123" adds 4, so the clusters must be exactly 0 to 12 in
        // order. A reversed run would break the order and a ligature would leave a gap.
        Assert.Equal(Enumerable.Range(0, ArabicDisplayOrder.Length + 4), glyphs.Select(g => g.Second));
        for (int i = 1; i < glyphs.Count; i++)
            Assert.True(glyphs[i].Third.X >= glyphs[i - 1].Third.X, $"glyph {i} stands left of glyph {i - 1}");
        using var lookup = new SkiaSharp.SKFont(arabic.Typeface);
        // A plain character lookup in the Arabic face gives the expected glyphs. The text is
        // already in presentation forms, so shaping must not replace them a second time.
        Assert.Equal(lookup.GetGlyphs(ArabicDisplayOrder), glyphs.Take(ArabicDisplayOrder.Length).Select(g => g.First));
    }

    [Theory]
    [InlineData("Rex{D83D}", "Rex\uFFFD")]            // half an emoji left at the end by a Backspace
    [InlineData("{DE00}Rex", "\uFFFDRex")]            // the other half, at the start
    [InlineData("我{D83D}的小狗", "我\uFFFD的小狗")]    // between ideographs, where lines may break
    [InlineData("a {DC36}{D83D} b", "a \uFFFD\uFFFD b")] // a pair the wrong way round
    [InlineData("{D83D}", "\uFFFD")]
    public void A_lone_surrogate_lays_out_as_the_replacement_character(string text, string shown)
    {
        // Units turns the hex in braces into the real UTF-16 unit. The assert after it makes sure
        // that a surrogate is really there, or the case would only test braces.
        text = Tests.Core.TextElementsTests.Units(text);
        Assert.Contains(text, c => char.IsSurrogate(c));
        // 0 means no wrapping, 1 is narrower than a letter and forces a cut wherever one is
        // allowed, and 40 is two ems, so the replacement is tried at line breaks as well.
        foreach (float wrap in new[] { 0f, 1f, 40f })
        {
            var layout = TextLayout.Create(text, Regular, 20, wrap);
            var expected = TextLayout.Create(shown, Regular, 20, wrap);
            Assert.Equal(expected.Metrics, layout.Metrics);
            // One unit is replaced by one unit, so line starts and lengths still fit the string
            // the caller passed in.
            Assert.Equal(shown, layout.Text);
        }
        // Reads as "if the replacement character can be shown, so can the broken text", which
        // stays true for a font that has no such glyph.
        Assert.True(Regular.CanShow(text) || !Regular.CanShow(shown));
        Assert.Equal(Regular.FaceFor("\uFFFD"), Regular.FaceFor("\uD83D"));
    }

    [Theory]
    [InlineData("aaaa aaaa aaaa aaaa", null, 1)]
    [InlineData("aaaa aaaa aaaa aaaa", "aaaa aaaa", 2)]
    [InlineData("aaaa aaaa aaaa aaaa", "aaaa", 4)]
    [InlineData("aaaa        aaaa", "aaaa", 2)]              // spaces at a line's end take no room
    [InlineData("one\ntwo\n\nfour", null, 4)]                // explicit breaks, an empty line kept
    [InlineData("aaaaaaaaaa", "aaaaa", 2)]                   // a word longer than the line is cut
    [InlineData("我的小狗很可爱我的小", "我的小狗很", 2)]       // Chinese breaks between any characters
    [InlineData("다람쥐 헌 쳇바퀴에", "다람쥐 헌", 2)]
    [InlineData("สวัสดีครับสวัสดีค่ะ", "สวัสดีครับ", 2)]          // Thai has no spaces: cut at a letter when it must
    public void Wrapping_gives_the_expected_line_count(string text, string? fitsOnALine, int lines)
    {
        // The limit is the measured width of a sample, not a number tied to one font. The extra
        // half pixel keeps rounding from pushing the sample itself onto a second line. Without a
        // sample the limit is 0, which means no wrapping.
        float wrap = fitsOnALine == null ? 0 : TextLayout.Measure(fitsOnALine, Regular, 20).Width + 0.5f;

        var layout = TextLayout.Create(text, Regular, 20, wrap);

        Assert.Equal(lines, layout.Lines.Count);
        // The width leaves out trailing spaces: "aaaa" followed by eight spaces still passes with
        // a limit measured from "aaaa" alone.
        if (wrap > 0) Assert.All(layout.Lines, l => Assert.True(l.Width <= wrap, $"line of {l.Width} in {wrap}"));
        // Joined together, the lines must give back the text without its newlines. Spaces at a
        // wrap therefore stay in the line's range though they add no width, and no character is
        // lost or repeated.
        Assert.Equal(string.Concat(text.Split('\n')), string.Concat(layout.Lines.Select(l => text.Substring(l.Start, l.Length))));
        var metrics = TextLayout.Measure(text, Regular, 20, wrap);
        Assert.Equal(lines, metrics.LineCount);
        // Only the gaps between baselines are full advances: four lines are one ascent, one
        // descent and three advances. The 3 is a number of decimals, not a tolerance.
        Assert.Equal(layout.Ascent + layout.Descent + (lines - 1) * layout.LineAdvance, metrics.Height, 3);
    }

    [Theory]
    [InlineData("我的小狗。", "我的小狗", "狗。")]   // Chinese breaks anywhere, but not before "。"
    [InlineData("aaaa bb !", "aaaa bb", "bb !")]    // a French "!" after a space stays with its word
    public void Closing_punctuation_never_starts_a_line(string text, string fitsOnALine, string secondLine)
    {
        // The sample fits but the mark after it does not. Plain wrapping would put "。" alone on
        // the second line, so the break has to move back and take "狗" or "bb" along.
        float wrap = TextLayout.Measure(fitsOnALine, Regular, 20).Width + 0.5f;

        var layout = TextLayout.Create(text, Regular, 20, wrap);

        Assert.Equal(2, layout.Lines.Count);
        Assert.Equal(secondLine, layout.Text.Substring(layout.Lines[1].Start, layout.Lines[1].Length));
    }

    [Fact]
    public void Line_spacing_stretches_the_distance_between_baselines()
    {
        var single = TextLayout.Create("one\ntwo", Regular, 20);
        var loose = TextLayout.Create("one\ntwo", Regular, 20, lineSpacing: 1.5f);

        Assert.Equal(single.LineAdvance * 1.5f, loose.LineAdvance, 3);
        // Two lines have one gap, so spacing of 1.5 adds half an advance to the height. Ascent and
        // descent are not stretched.
        Assert.Equal(single.Height + single.LineAdvance * 0.5f, loose.Height, 3);
        Assert.Equal(single.Width, loose.Width);
    }

    [Fact]
    public void A_fallback_face_with_tall_metrics_keeps_the_font_line_height_and_still_fits_its_marks()
    {
        var latin = TextLayout.Create("one\ntwo\nthree", Regular, 20);
        var arabic = TextLayout.Create(ArabicDisplayOrder + "\n" + ArabicDisplayOrder + "\n" + ArabicDisplayOrder, Regular, 20);

        // The advance comes from the font asked for, not from the fallback that draws the letters,
        // so a change of language does not shift the baselines.
        Assert.Equal(latin.LineAdvance, arabic.LineAdvance, 3);
        // The block grows only by the extra reach of the first and last lines.
        Assert.True(arabic.Ascent >= latin.Ascent && arabic.Descent >= latin.Descent);
        Assert.Equal(arabic.Ascent + arabic.Descent + 2 * arabic.LineAdvance, arabic.Height, 3);
    }

    [Fact]
    public void Empty_text_has_no_lines_and_a_character_no_face_has_is_counted_not_thrown()
    {
        // Null and empty both give zero lines and zero height, not one blank line.
        Assert.Equal(new TextMetrics(0, 0, 0), TextLayout.Measure("", Regular, 20));
        Assert.Equal(new TextMetrics(0, 0, 0), TextLayout.Measure(null, Regular, 20));

        var layout = TextLayout.Create("a\uE000b", Regular, 20); // a private-use character

        // No face in the chain has this character. The layout still succeeds and reports the gap,
        // and CanShow lets a caller ask beforehand.
        Assert.Equal(1, layout.MissingGlyphs);
        Assert.False(Regular.CanShow("a\uE000b"));
        Assert.True(Regular.CanShow("a b"));
    }

    /// <summary>
    /// The cache is shared by all callers of the static Create, so its key includes the size, and
    /// Regular, fetched anew for each call, must still count as the same font.
    /// </summary>
    [Fact]
    public void The_same_text_is_laid_out_once()
    {
        var a = TextLayout.Create("999999", Regular, 28);

        Assert.Same(a, TextLayout.Create("999999", Regular, 28));
        Assert.NotSame(a, TextLayout.Create("999999", Regular, 30));
    }
}
