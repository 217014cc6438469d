using PetHouse.Engine.Physics.Bodies2D;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The catch test on a ground piece: a chicken of the piece's colour is caught (once, however many pieces it
/// touches); one of the other colour ends the run.
/// </summary>
public sealed class FieldScript : Component, ITrigger2DHandler
{
    public const string Color1Name = "Color1Drop";
    public const float ReturnDelay = 0.1f, SoundGap = 2f;
    public const int SoundChance = 10;

    public bool isColor1Field;
    public DropObjectsPool?[] pools = Array.Empty<DropObjectsPool?>();
    public SoundControlChicken? soundCtrl;

    public static bool IsGoodLanding(string chicken, bool color1Field) => chicken.Contains(Color1Name, StringComparison.Ordinal) == color1Field;

    /// <summary>The catch sound of a chicken: 3 for a three-column one, 2 for two, else 1.</summary>
    public static int SoundOf(string chicken) =>
        chicken.Contains("Size3", StringComparison.Ordinal) ? 3 : chicken.Contains("Size2", StringComparison.Ordinal) ? 2 : 1;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var drop = other.GameObject.GetComponent<DropScript>();
        if (drop == null) return;
        Landed(drop);
    }

    public void Landed(DropScript drop)
    {
        var chicken = drop.GameObject;
        if (!IsGoodLanding(chicken.Name, isColor1Field))
        {
            drop.Stop();
            Log.Info("Death");
            Controller?.SendMessage(nameof(MainController.ElementWasWrong), isColor1Field, MessageReceiver.Required);
            return;
        }
        if (drop.isDead) return;
        drop.isDead = true;
        drop.Stop();
        Controller?.SendMessage(nameof(MainController.CaughtOneElement), null, MessageReceiver.Required);
        foreach (var look in chicken.GetComponentsInChildren<ChickenScript>()) look.SetFallingState(false);
        var run = ChickenRun.Current;
        if (GameRandom.Range(0, 100) < SoundChance && Time.Elapsed - run.TimeOfSound > SoundGap)
        {
            soundCtrl?.PustiZvuk(SoundOf(chicken.Name));
            run.TimeOfSound = Time.Elapsed;
        }
        StartRoutine(GoHome(drop));
    }

    private static GameObject? Controller => GameObject.Find(MainController.ObjectName);

    private IEnumerator GoHome(DropScript drop)
    {
        yield return Wait.Seconds(ReturnDelay);
        if (!drop.IsAlive) yield break;
        // A death in the meantime has sent it home already.
        if (drop.Transform.Parent?.GameObject.GetComponent<ActiveObjectsHolder>() == null) yield break;
        if (!ActiveObjectsHolder.SendHome(drop.GameObject, pools)) Log.Error("name not found: " + drop.Name);
        drop.SetCollider(true);
        drop.activateFalling = true;
        drop.isDead = false;
    }
}
