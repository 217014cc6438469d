using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The room-decor offer, opened from the share screen's room button: the finished picture on the living room's
/// wall. The whole card takes the player to the house to see it there; "tap to continue" goes back to sharing.
/// </summary>
public sealed class ZaRoomDecorEkran : Component
{
    public const string ObjectName = "ZaRoomDecorEkran";

    public Camera? HudCamera;
    public PaintScreen? paintScreen;
    public ScreensControl? screenControl;
    public SoundControl? soundCtrl;
    public SpriteRenderer? slika;
    public float slikaSize = 2f;
    public string rez2dKamera = "";

    private Klik? _klik;

    protected override void OnShown()
    {
        if (slika == null) return;
        // The picture the living room will show: the newest finished one.
        string path = ColoringFiles.Console(ScreensControl.textureNum);
        var picture = new Texture2D(1, 1) { Name = "room picture" };
        if (ColoringFiles.TryRead(path, picture)) slika.Sprite = Sprite.Create(picture, picture.Width / slikaSize);
    }

    protected override void OnUpdate()
    {
        if (DialogsControl.dialogActive) return;
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            return;
        }
        _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };
        if (_klik.Proveri(out string name)) Click(name);
        rez2dKamera = _klik.PressedName;
    }

    public void Click(string name)
    {
        if (name.Contains("Button", StringComparison.Ordinal)) soundCtrl?.PustiZvuk(SoundControl.Click);
        if (name.Contains(ColoringOffersBuilder.DecorButton, StringComparison.Ordinal)) paintScreen?.OpenRoomDecor();
        else if (name.Contains(ColoringOffersBuilder.ContinueButton, StringComparison.Ordinal)) screenControl?.EnableScreen(ScreensControl.Share);
    }
}
