namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// One day marker of the calendar strip. Its looks are children: 0 today, 1 upcoming, 4 collected; children 2
/// and 3 are the day's labels and stay as they are.
/// </summary>
public sealed class DugmeZadatak : Component
{
    public const int Pokupljen = 1, Danas = 2, Predstoji = 3;

    private const int LookToday = 0, LookUpcoming = 1, LookCollected = 4;

    /// <summary>1 collected, 2 today, 3 upcoming; any other value leaves the marker as it is.</summary>
    public void SetujAktivnoStanje(int stanje)
    {
        int prikazan = stanje switch
        {
            Pokupljen => LookCollected,
            Danas => LookToday,
            Predstoji => LookUpcoming,
            _ => -1,
        };
        if (prikazan < 0) return;
        foreach (int look in new[] { LookToday, LookUpcoming, LookCollected })
            if (look < Transform.ChildCount) Transform.GetChild(look).GameObject.SetActive(look == prikazan);
    }
}
