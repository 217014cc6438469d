using System.Text;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// Turns Arabic text from the order it is written in into the order it is drawn in by a renderer that lays text
/// out left to right: vowel marks removed, digits turned into Arabic-Indic digits, letters joined into their
/// presentation forms (with the lam-alef ligatures), and each line reversed into display order, with runs of
/// digits and Latin letters kept left to right inside it. Text that is already in display form (it holds
/// presentation forms and no plain letters) comes back unchanged, and text without Arabic letters only has its
/// digits changed, so shaping twice is harmless.
/// </summary>
public static class ArabicShaper
{
    // Forms per letter: isolated, final, initial, medial (0 where the letter has no such form).
    private static readonly Dictionary<char, (char Iso, char Fin, char Ini, char Med)> Forms = BuildForms();

    private static Dictionary<char, (char, char, char, char)> BuildForms()
    {
        var f = new Dictionary<char, (char, char, char, char)>();
        void Right(char c, int iso) => f[c] = ((char)iso, (char)(iso + 1), '\0', '\0');
        void Dual(char c, int iso) => f[c] = ((char)iso, (char)(iso + 1), (char)(iso + 2), (char)(iso + 3));

        f['\u0621'] = ('\uFE80', '\0', '\0', '\0');
        Right('\u0622', 0xFE81); Right('\u0623', 0xFE83); Right('\u0624', 0xFE85); Right('\u0625', 0xFE87);
        Dual('\u0626', 0xFE89); Right('\u0627', 0xFE8D); Dual('\u0628', 0xFE8F); Right('\u0629', 0xFE93);
        Dual('\u062A', 0xFE95); Dual('\u062B', 0xFE99); Dual('\u062C', 0xFE9D); Dual('\u062D', 0xFEA1);
        Dual('\u062E', 0xFEA5); Right('\u062F', 0xFEA9); Right('\u0630', 0xFEAB); Right('\u0631', 0xFEAD);
        Right('\u0632', 0xFEAF); Dual('\u0633', 0xFEB1); Dual('\u0634', 0xFEB5); Dual('\u0635', 0xFEB9);
        Dual('\u0636', 0xFEBD); Dual('\u0637', 0xFEC1); Dual('\u0638', 0xFEC5); Dual('\u0639', 0xFEC9);
        Dual('\u063A', 0xFECD); Dual('\u0641', 0xFED1); Dual('\u0642', 0xFED5); Dual('\u0643', 0xFED9);
        Dual('\u0644', 0xFEDD); Dual('\u0645', 0xFEE1); Dual('\u0646', 0xFEE5); Dual('\u0647', 0xFEE9);
        Right('\u0648', 0xFEED); Right('\u0649', 0xFEEF); Dual('\u064A', 0xFEF1);
        // Persian letters that loanwords use.
        Dual('\u067E', 0xFB56); Dual('\u0686', 0xFB7A); Right('\u0698', 0xFB8A); Dual('\u06A9', 0xFB8E);
        Dual('\u06AF', 0xFB92); Dual('\u06CC', 0xFBFC);
        return f;
    }

    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';

    // Lam followed by an alef becomes one ligature: isolated and final forms.
    private static readonly Dictionary<char, (char Iso, char Fin)> LamAlef = new()
    {
        ['\u0622'] = ('\uFEF5', '\uFEF6'),
        ['\u0623'] = ('\uFEF7', '\uFEF8'),
        ['\u0625'] = ('\uFEF9', '\uFEFA'),
        ['\u0627'] = ('\uFEFB', '\uFEFC'),
    };

    public static string Shape(string text)
    {
        if (string.IsNullOrEmpty(text) || IsAlreadyShaped(text)) return text;
        // Without Arabic letters there is nothing to join or turn round (an English fallback, a bare number).
        if (!text.Any(Forms.ContainsKey)) return Prepare(text);
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++) lines[i] = ToDisplayOrder(Join(Prepare(lines[i])));
        return string.Join('\n', lines);
    }

    /// <summary>Removes vowel marks and turns Western digits into Arabic-Indic digits.</summary>
    private static string Prepare(string line)
    {
        var sb = new StringBuilder(line.Length);
        foreach (char c in line)
        {
            if (IsTashkeel(c)) continue;
            sb.Append(c is >= '0' and <= '9' ? (char)('\u0660' + (c - '0')) : c);
        }
        return sb.ToString();
    }

    private static bool IsTashkeel(char c) => c is (>= '\u064B' and <= '\u065F') or '\u0670' or (>= '\u06D6' and <= '\u06ED');

    private static bool IsPresentationForm(char c) => c is (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

    private static bool IsAlreadyShaped(string text)
    {
        bool forms = false;
        foreach (char c in text)
        {
            if (Forms.ContainsKey(c)) return false;
            if (IsPresentationForm(c)) forms = true;
        }
        return forms;
    }

    private static bool JoinsBothSides(char c) => c == Tatweel || (Forms.TryGetValue(c, out var f) && f.Ini != '\0');
    private static bool Joins(char c) => c == Tatweel || (Forms.TryGetValue(c, out var f) && f.Fin != '\0');

    /// <summary>Replaces each letter by the form its neighbours call for, in logical order.</summary>
    private static string Join(string s)
    {
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            bool joinsPrevious = i > 0 && JoinsBothSides(s[i - 1]);

            if (c == Lam && i + 1 < s.Length && LamAlef.TryGetValue(s[i + 1], out var ligature))
            {
                sb.Append(joinsPrevious ? ligature.Fin : ligature.Iso);
                i++; // the alef is part of the ligature
                continue;
            }
            if (!Forms.TryGetValue(c, out var forms))
            {
                sb.Append(c);
                continue;
            }
            bool joinsNext = forms.Ini != '\0' && i + 1 < s.Length && Joins(s[i + 1]);
            char shaped = (joinsPrevious && forms.Fin != '\0', joinsNext) switch
            {
                (true, true) => forms.Med,
                (true, false) => forms.Fin,
                (false, true) => forms.Ini,
                _ => forms.Iso,
            };
            sb.Append(shaped);
        }
        return sb.ToString();
    }

    /// <summary>Reverses a right-to-left line for a left-to-right renderer, keeping digit and Latin runs in order.</summary>
    private static string ToDisplayOrder(string line)
    {
        var runs = new List<(string Text, bool LeftToRight)>();
        int start = 0;
        while (start < line.Length)
        {
            bool ltr = IsLeftToRight(line, start);
            int end = start + 1;
            while (end < line.Length && IsLeftToRight(line, end) == ltr) end++;
            runs.Add((line[start..end], ltr));
            start = end;
        }
        var sb = new StringBuilder(line.Length);
        for (int r = runs.Count - 1; r >= 0; r--)
        {
            var (text, ltr) = runs[r];
            if (ltr) { sb.Append(text); continue; }
            for (int i = text.Length - 1; i >= 0; i--) sb.Append(Mirror(text[i]));
        }
        return sb.ToString();
    }

    private static bool IsStrongLeftToRight(char c) =>
        c is (>= '0' and <= '9') or (>= '\u0660' and <= '\u0669') or (>= '\u06F0' and <= '\u06F9') ||
        (char.IsLetter(c) && !Forms.ContainsKey(c) && !IsPresentationForm(c) && c is < '\u0590' or > '\u08FF');

    /// <summary>Digits and Latin letters, and the separators that sit between two of them ("1.5", "10:30", "x-ray").</summary>
    private static bool IsLeftToRight(string s, int i)
    {
        char c = s[i];
        if (IsStrongLeftToRight(c)) return true;
        if (c is '.' or ',' or ':' or '/' or '-' or '%' or '\'' or ' ' && i > 0 && i + 1 < s.Length)
            return IsStrongLeftToRight(s[i - 1]) && IsStrongLeftToRight(s[i + 1]);
        return false;
    }

    private static char Mirror(char c) => c switch
    {
        '(' => ')', ')' => '(', '[' => ']', ']' => '[', '{' => '}', '}' => '{', '<' => '>', '>' => '<',
        '«' => '»', '»' => '«',
        _ => c,
    };
}
