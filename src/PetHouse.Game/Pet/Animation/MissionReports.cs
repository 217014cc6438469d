using PetHouse.Game.Pet.Needs;
namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// Reports the pet's mission progress to the mission counter on the object "AchCounter": amount 1 and the
/// mission's own number as the subtask. Without that object, or without a counter on it, nothing is reported.
/// </summary>
public static class MissionReports
{
    public const string ImeObjekta = "AchCounter";

    public static void Report(int mission) => Report(mission, 1, mission);

    public static void Report(int kojaMisija, int kolicina, int kojiZad) =>
        GameObject.Find(ImeObjekta)?.GetComponent<IMissionReporter>()?.IspunjenZadatak(kojaMisija, kolicina, kojiZad);
}
