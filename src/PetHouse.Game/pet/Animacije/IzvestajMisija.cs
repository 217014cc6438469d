using System.Collections.Concurrent;
using System.Reflection;

namespace PetHouse.Game.Pet.Animacije;

/// <summary>
/// Reports the pet's mission progress to the mission counter on the object "AchCounter": amount 1, the mission's
/// own number as the subtask. The counter is found by its method name, so the pet needs no link to the missions'
/// code; without the object (or a component answering "IspunjenZadatak" with three integers) nothing is reported.
/// </summary>
public static class IzvestajMisija
{
    public const string ImeObjekta = "AchCounter";
    public const string ImeMetode = "IspunjenZadatak";

    private static readonly ConcurrentDictionary<Type, MethodInfo?> Metode = new();

    public static void Prijavi(int misija) => Prijavi(misija, 1, misija);

    public static void Prijavi(int kojaMisija, int kolicina, int kojiZad)
    {
        var brojac = GameObject.Find(ImeObjekta);
        if (brojac == null) return;
        foreach (var komponenta in brojac.Components)
        {
            var metoda = Metode.GetOrAdd(komponenta.GetType(), static t =>
                t.GetMethod(ImeMetode, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(int), typeof(int), typeof(int)]));
            if (metoda == null) continue;
            try
            {
                metoda.Invoke(komponenta, [kojaMisija, kolicina, kojiZad]);
            }
            catch (TargetInvocationException e)
            {
                Log.Error($"mission {kojaMisija} could not be reported: {e.InnerException?.Message ?? e.Message}");
            }
            return;
        }
    }
}
