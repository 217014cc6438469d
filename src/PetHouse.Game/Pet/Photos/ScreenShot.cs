using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Pet.Photos;

/// <summary>
/// The developers' screen capture: releasing Q writes the screen into the data folder as "Screen" and the local
/// time. Only in a debug build, and the time written with dashes, so the name is valid on every desktop system.
/// </summary>
public sealed class ScreenShot : Component
{
    public static string FileName(DateTime localTime) =>
        "Screen" + localTime.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture) + ".png";

    protected override void OnUpdate()
    {
        if (!DeveloperKeys.DebugKeysFree || !Input.GetKeyUp(Key.Q)) return;
        string path = Path.Combine(App.DataPath, FileName(Clock.Now));
        Log.Info("screen capture " + path);
        ScreenCapture.CaptureToFile(path);
    }
}
