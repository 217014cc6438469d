using PetHouse.Engine.Animation;

namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// The pet's state machine: one integer parameter (<see cref="KontrolaAnimacija.AnimationParameter"/>) and one
/// state per value, entered from any state as soon as the parameter takes its value. A value that does not change
/// does not start its state again; the controller writes 0 first when it wants a clip over from the start.
/// The floats are read by the pose mixer: where the finger is for the head-follow poses, how open the mouth is
/// while the pet talks.
/// </summary>
public static class PetStates
{
    public const string HeadHorizontal = "PozicijaGlaveVodoravno";
    public const string HeadUpright = "PozicijaGlaveUspravno";
    public const string OtvorenaUsta = "OtvorenaUsta";

    public static string StateName(int brojka) => "Animacija" + brojka;

    /// <summary>A state for each record's value, playing its clip at its speed; the first record's state is the default.</summary>
    public static AnimatorController Build(IReadOnlyList<Animacija> sequence, string parametar = KontrolaAnimacija.AnimationParameter)
    {
        var controller = new AnimatorController("pet");
        controller.AddInteger(parametar);
        controller.AddFloat(HeadHorizontal);
        controller.AddFloat(HeadUpright);
        controller.AddFloat(OtvorenaUsta);
        foreach (var record in sequence)
        {
            string ime = StateName(record.brojka_animacije);
            if (controller.FindState(ime) != null) continue;
            var stanje = controller.AddState(ime, record.clip, record.ubrzanje_animacije > 0f ? record.ubrzanje_animacije : 1f);
            controller.AddAnyStateTransition(stanje).WhenEqual(parametar, record.brojka_animacije);
        }
        return controller;
    }
}
