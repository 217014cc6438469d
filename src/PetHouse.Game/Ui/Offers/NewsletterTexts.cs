using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Ui.Offers;

/// <summary>
/// The newsletter form's texts by folder and entry: each time the form is shown in another language than the one
/// its texts are in, they are written again (font, text, Arabic shaping), so a language chosen while the game
/// runs reaches the form too. The sizes stay as the form laid them out.
/// </summary>
public sealed class NewsletterTexts : Component
{
    public readonly List<(TextRenderer Text, string Folder, int Entry)> records = new();

    /// <summary>The language the texts are in: the one they were built in until the first apply.</summary>
    public string trenutniJezik = "";

    private FontPar _fonts;

    /// <summary>Binds <paramref name="text"/> to an entry and gives it the entry's text now.</summary>
    public TextRenderer Add(TextRenderer text, string folder, int entry)
    {
        if (records.Count == 0) trenutniJezik = Languages.Current;
        records.Add((text, folder, entry));
        text.Text = XmlTexts.TextOrPlaceholder(folder, entry);
        return text;
    }

    protected override void OnShown()
    {
        if (Languages.Current != trenutniJezik) PromeniJezik();
    }

    public void PromeniJezik()
    {
        if (_fonts.Plain == null) _fonts = new FontPar(FontPar.LoadStandard(), null, FontPar.LoadThai(), null);
        bool done = true;
        foreach (var folder in records.Select(r => r.Folder).Distinct())
        {
            var spots = records.Where(r => r.Folder == folder).Select(r => new Mesto(r.Text, r.Entry)).ToList();
            done &= LocalisationApply.Apply(new LocaliserWalk(this, spots, skipsEmpty: true) { WithScale = false }, folder, _fonts, out _);
        }
        if (done) trenutniJezik = Languages.Current;
    }
}
