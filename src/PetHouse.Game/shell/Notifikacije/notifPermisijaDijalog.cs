using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Shell.Notifikacije;

/// <summary>The one-time prompt that asks the player to allow reminders (dialog slot 17).</summary>
public sealed class notifPermisijaDijalog : Component
{
    public const string Kljuc = "NotifDijalogPrikazan";

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>The screen router; the dialog asks it to hide all dialogs when it has closed.</summary>
    public Component? kontrolaProtoka;

    public Animator? animator;
    public AnimationClip? clip;
    public bool blokirajKlik;
    public string rez2dKamera = "";
    public string pom = "";

    public IEnumerator zatvoriDijalog(string ishod)
    {
        yield break;
    }

    public void KlikNa2DObjekat(string ime) { }

    public string RaycastFunct2DCamera(Vector2 tacka) => "";
}
