using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class TextElementsTests
{
    /// <summary>
    /// Attribute strings are stored as UTF-8 and cannot hold half a surrogate pair, so the cases write one as
    /// {D83D} and the test puts the UTF-16 unit in.
    /// </summary>
    internal static string Units(string text) =>
        System.Text.RegularExpressions.Regex.Replace(text, "{([0-9A-F]{4})}", m => ((char)Convert.ToInt32(m.Groups[1].Value, 16)).ToString());

    [Theory]
    [InlineData("Rex", "\b", "Re", false)]
    [InlineData("Rex🐶", "\b", "Rex", false)]                 // a whole emoji, not half of it
    [InlineData("Rex👍🏽", "\b", "Rex", false)]                // an emoji with its skin tone
    [InlineData("Rex👨‍👩‍👧", "\b", "Rex", false)]           // a family joined by zero-width joiners
    [InlineData("Rex🇷🇸", "\b", "Rex", false)]                // a flag
    [InlineData("Rene\u0301", "\b", "Ren", false)]            // a letter with its combining mark
    [InlineData("", "\b\b", "", false)]
    [InlineData("Re", "x🐶\b\bo", "Reo", false)]
    [InlineData("Re", "x\nmore", "Rex", true)]                // Enter ends the typing
    [InlineData("Re", "x\r", "Rex", true)]
    [InlineData("Re", "\tx\u0001", "Rex", false)]             // other control characters type nothing
    [InlineData("Re{D83D}", "x", "Re\uFFFDx", false)]         // half an emoji already there
    [InlineData("Re", "{D83D}", "Re\uFFFD", false)]           // half an emoji typed
    [InlineData("Re{D83D}", "\b", "Re", false)]
    public void Typing_edits_by_text_elements_and_never_leaves_half_an_emoji(string before, string typed, string after, bool entered)
    {
        string result = TextElements.ApplyTyping(Units(before), Units(typed), out bool wasEntered);
        Assert.Equal(after, result);
        Assert.Equal(entered, wasEntered);
        Assert.Equal(result, TextElements.WithoutLoneSurrogates(result));
    }

    [Theory]
    [InlineData("Rex🐶🐶", 4, "Rex🐶")]
    [InlineData("👨‍👩‍👧👨‍👩‍👧", 1, "👨‍👩‍👧")]
    [InlineData("abc", 10, "abc")]
    public void A_length_limit_counts_text_elements(string text, int max, string kept)
    {
        Assert.Equal(kept, TextElements.ApplyTyping("", text, out _, max));
        Assert.Equal(TextElements.Count(kept), Math.Min(max, TextElements.Count(text)));
    }

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("🐶", "🐶")]
    [InlineData("{D83D}", "\uFFFD")]
    [InlineData("{DC36}{D83D}", "\uFFFD\uFFFD")]
    [InlineData("a{DC36}b🐶{D83D}", "a\uFFFDb🐶\uFFFD")]
    public void Lone_surrogates_become_the_replacement_character(string text, string clean)
    {
        text = Units(text);
        Assert.Equal(clean, TextElements.WithoutLoneSurrogates(text));
        for (int i = 0; i < text.Length; i++)
            if (!char.IsLowSurrogate(text[i]) || i == 0 || !char.IsHighSurrogate(text[i - 1]))
                Assert.True(TextElements.CodePointAt(text, i) is >= 0 and <= 0x10FFFF);
    }
}
