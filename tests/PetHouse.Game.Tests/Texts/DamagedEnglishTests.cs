/*
 * Checks that the game stays usable when its English texts are damaged or a scene fails to build.
 * ResourceOverlay makes a temporary resource folder out of links, in which single files can be
 * changed without touching the real ones. The house is built over such a folder and must come up
 * whole, while a builder that throws on purpose must give way to a message and a way to quit.
 * HeadlessHostFor supplies the host and log for the failing builds. An overlay has to outlive the
 * host that reads from it, hence the nested using blocks.
 */
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Ui.Localisation;

namespace PetHouse.Game.Tests.Texts;

/// <summary>
/// The house built over a damaged packaged English interface file, the fallback of every language: it builds
/// whole, the player can leave it, and nothing throws into a frame.
/// </summary>
public class DamagedEnglishTests
{
    /// <summary>
    /// Relative to the resource root and written with forward slashes, at which ResourceOverlay
    /// splits it.
    /// </summary>
    private const string Interface = "Lokalizacija/Interfejs/Engleski.xml";

    // What the damaged file holds, made from the real one.
    public static TheoryData<string> Damages => new()
    {
        "missing", "empty", "not xml", "cut mid-element", "first ten entries", "no scales", "scales not numbers", "binary",
        "root only",
    };

    /// <summary>
    /// Makes the damaged text from the real one. The kind "missing" has no case because the test
    /// removes the file instead, and an unknown kind throws.
    /// </summary>
    private static string Damaged(string kind, string original) => kind switch
    {
        "empty" => "",
        "not xml" => "this is not XML at all { } < >",
        "cut mid-element" => original[..(original.Length / 2)],
        "first ten entries" => CutAfterEntries(original, 10),
        "no scales" => System.Text.RegularExpressions.Regex.Replace(original, "<(\\w+) [^>]*>", "<$1>"),
        "scales not numbers" => System.Text.RegularExpressions.Regex.Replace(original, "=\"[0-9.]+\"", "=\"big\""),
        "binary" => new string(Enumerable.Range(0, 4000).Select(i => (char)(i * 7919 % 251 + 1)).ToArray()),
        "root only" => "<texts></texts>",
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Drops nodes from the end until count are left, so the result is still well-formed XML that
    /// is merely too short. A file with fewer entries stays as it is.
    /// </summary>
    private static string CutAfterEntries(string xml, int count)
    {
        var document = new System.Xml.XmlDocument();
        document.LoadXml(xml);
        var root = document.DocumentElement!;
        while (root.ChildNodes.Count > count) root.RemoveChild(root.LastChild!);
        return document.OuterXml;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_house_builds_whole_over_a_damaged_english_interface_file(string kind)
    {
        using var resources = new ResourceOverlay();
        // Read from the real resource folder, so the damage starts from the packaged text and not
        // from an overlay.
        string original = File.ReadAllText(Path.Combine(PetHouse.Engine.Resources.ResourceLibrary.DefaultRoot, Interface));
        if (kind != "missing") resources.Replace(Interface, Damaged(kind, original));
        else resources.Remove(Interface);
        {
            using var house = new LivingRoomScene(resourceRoot: resources.Root);
            house.Host.Step(30);

            Assert.DoesNotContain(house.Lines.Lines, l => l.Message.StartsWith("building scene", StringComparison.Ordinal));
            Assert.Equal(0, house.Runtime.ErrorCount);
            // The whole house is there: the rooms' buttons, the living room, the HUD.
            foreach (string name in new[] { "DnevnaSobaHUD", "KuhinjaSobaDugme", "SettingsDugme", "MiniGamesDugme", "LevelDugme" })
                Assert.NotNull(house.Get(name));
            // And it can be left: Back asks with the quit dialog.
            house.Host.Key(PetHouse.Engine.Input.Key.Back);
            // Gives the quit dialog time to appear after the key.
            house.Host.StepSeconds(1.6);
            Assert.NotNull(house.Get("QuitDiajalog"));
            Assert.Equal(0, house.Runtime.ErrorCount);
        }
    }
}

/// <summary>A scene whose build fails halfway: a message and a way to quit take its place.</summary>
public class BuildFailedTests
{
    /// <summary>
    /// Runs a house whose builder makes a camera and one object and then throws. The caller owns
    /// the returned run and must dispose it.
    /// </summary>
    private static HeadlessHostFor Failing(string? resourceRoot = null)
    {
        var run = new HeadlessHostFor(resourceRoot);
        var broken = new PetHouse.Engine.Core.SceneDefinition(2, "GlavnaScena", scene =>
        {
            PetHouse.Game.Ui.Kit.SceneCameras.Hud(overRoom: false);
            PetHouse.Game.Ui.Kit.Objects.Root("HalfBuilt");
            throw new InvalidOperationException("a link the house needs is missing");
        });
        // The with expression copies the definition, so broken.Build is still the throwing builder
        // and the wrapper does not call itself.
        run.Host.Runtime.Scenes.Register(new[] { broken with { Build = s => PetHouse.Game.Scenes.BuildFailedScreen.BuildOrExplain(broken.Build, s) } });
        run.Host.Runtime.Scenes.Load(2);
        run.Host.Step(2);
        return run;
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("back")]
    public void A_failed_build_shows_what_to_do_and_a_tap_or_back_closes_the_game(string how)
    {
        using var run = Failing();
        var runtime = run.Host.Runtime;
        runtime.MakeCurrent();
        // What the builder had made before it threw must be gone, not left standing under the
        // message.
        Assert.Null(PetHouse.Engine.Core.GameObject.Find("HalfBuilt"));
        var message = PetHouse.Engine.Core.GameObject.Find(PetHouse.Game.Scenes.BuildFailedScreen.ObjectName)!
            .GetComponentInChildren<PetHouse.Engine.Rendering.TextRenderer>()!;
        // The expected words come from the packaged texts, so rewording that entry does not break
        // the test.
        Assert.Equal(TextInventory.Entries(XmlTexts.Interfejs)[PetHouse.Game.Scenes.BuildFailedScreen.Message]!.InnerText, message.Text);
        // The player sees a general message; the cause of the failure has to be in the log as an
        // error.
        Assert.Contains(run.Lines.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("a link the house needs is missing"));

        if (how == "tap") Assert.True(run.Host.Tap(PetHouse.Game.Scenes.BuildFailedScreen.QuitButton));
        else run.Host.Key(PetHouse.Engine.Input.Key.Back);

        Assert.True(runtime.HasQuit);
    }

    [Fact]
    public void With_the_interface_texts_unreadable_the_message_still_says_what_to_do()
    {
        using var resources = new ResourceOverlay();
        // With an empty file there is no entry to show, so the message has to come from somewhere
        // else than these texts.
        resources.Replace("Lokalizacija/Interfejs/Engleski.xml", "");
        {
            using var run = Failing(resources.Root);
            run.Host.Runtime.MakeCurrent();
            var message = PetHouse.Engine.Core.GameObject.Find(PetHouse.Game.Scenes.BuildFailedScreen.ObjectName)!
                .GetComponentInChildren<PetHouse.Engine.Rendering.TextRenderer>()!;
            Assert.StartsWith("Oops!", message.Text);
        }
    }
}

/// <summary>A bare headless run with the game's drawing defaults and a log capture.</summary>
public sealed class HeadlessHostFor : IDisposable
{
    public HeadlessHostFor(string? resourceRoot = null)
    {
        Log.WriteToStandardError = false;
        Folder = Path.Combine(Path.GetTempPath(), "pethouse-failed-" + Guid.NewGuid().ToString("N"));
        // Opened before the host is made, so that lines logged while it starts are captured too.
        Lines = new LogCapture();
        Host = new PetHouse.Engine.Hosting.HeadlessHost(new PetHouse.Engine.Hosting.HeadlessOptions
        {
            DataFolder = Folder,
            Seed = 7,
            StartTime = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc),
            ResourceRoot = resourceRoot ?? PetHouse.Engine.Resources.ResourceLibrary.DefaultRoot,
        });
        Host.Runtime.MakeCurrent();
        // Set by hand, because this run registers its own scene and does not call
        // GameScenes.Configure.
        Host.Runtime.Rendering.DefaultFont = Host.Runtime.Resources.Load<PetHouse.Engine.Rendering.Text.Font>(PetHouse.Game.Scenes.GameScenes.DefaultFontPath);
    }

    public PetHouse.Engine.Hosting.HeadlessHost Host { get; }
    public LogCapture Lines { get; }
    public string Folder { get; }

    public void Dispose()
    {
        // The host closes while the log capture is still listening, and the folder is deleted
        // last, when the host has let go of it.
        Host.Dispose();
        Lines.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}

/// <summary>The packaged resources with a few files replaced or removed: links to the real ones for the rest.</summary>
public sealed class ResourceOverlay : IDisposable
{
    private readonly string _source = PetHouse.Engine.Resources.ResourceLibrary.DefaultRoot;

    public ResourceOverlay()
    {
        Root = Path.Combine(Path.GetTempPath(), "pethouse-resources-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        // Links just the top level; everything deeper is reached through the linked folders until
        // Open replaces one of them.
        foreach (string entry in Directory.EnumerateFileSystemEntries(_source)) Link(entry, Path.Combine(Root, Path.GetFileName(entry)));
    }

    public string Root { get; }

    public void Replace(string relative, string text)
    {
        // The link must be gone before the write. Writing through it would overwrite the real
        // packaged file.
        Open(relative);
        File.WriteAllText(Path.Combine(Root, relative), text);
    }

    /// <summary>
    /// Open already deletes the link, and with nothing written in its place the file is missing.
    /// </summary>
    public void Remove(string relative) => Open(relative);

    // Turns each linked folder on the way to the file into a real folder of links, and drops the file's link.
    private void Open(string relative)
    {
        // For Lokalizacija/Interfejs/Engleski.xml the loop opens Lokalizacija and then Interfejs,
        // and the last part names the link to delete.
        string[] parts = relative.Split('/');
        string here = Root, there = _source;
        for (int i = 0; i < parts.Length - 1; i++)
        {
            here = Path.Combine(here, parts[i]);
            there = Path.Combine(there, parts[i]);
            // A folder opened earlier is real and has no link target. It is left alone, so files
            // already replaced in it survive a second call.
            if (new DirectoryInfo(here).LinkTarget != null)
            {
                // Deletes the link itself, not the folder it points to, and the new folder is then
                // filled with one link per entry.
                Directory.Delete(here);
                Directory.CreateDirectory(here);
                foreach (string entry in Directory.EnumerateFileSystemEntries(there)) Link(entry, Path.Combine(here, Path.GetFileName(entry)));
            }
        }
        string file = Path.Combine(here, parts[^1]);
        if (File.Exists(file) || new FileInfo(file).LinkTarget != null) File.Delete(file);
    }

    private static void Link(string target, string link)
    {
        // Folders and files need different calls, since a link is created as one kind or the
        // other.
        if (Directory.Exists(target)) Directory.CreateSymbolicLink(link, target);
        else File.CreateSymbolicLink(link, target);
    }

    public void Dispose()
    {
        // Recursive deletion removes links without following them, so the real resources remain.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
