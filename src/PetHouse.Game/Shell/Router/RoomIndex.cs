using PetHouse.Game.Decor;
using PetHouse.Game.Rooms.Bedroom;
namespace PetHouse.Game.Shell.Router;

/// <summary>Room indices: the same index names a room's 3D set and its HUD layer. Index 11 is not used.</summary>
public static class RoomIndex
{
    public const int Dnevna = 0, Kuhinja = 1, Kupatilo = 2, Spavaca = 3, PranjeZuba = 4, Salon = 5, DressUp = 6,
        DecorDnevna = 7, DecorKuhinja = 8, DecorKupatilo = 9, DecorSpavaca = 10, Bathing = 12;

    /// <summary>One past the highest index, the length of the room lists.</summary>
    public const int Broj = 13;

    /// <summary>The rooms that write <c>Konstante.kojaSoba</c> and show the shared HUD.</summary>
    public static readonly int[] Main = { Dnevna, Kuhinja, Kupatilo, Spavaca, Salon };

    /// <summary>The views opened from a main room.</summary>
    public static readonly int[] Pogledi = { PranjeZuba, DressUp, DecorDnevna, DecorKuhinja, DecorKupatilo, DecorSpavaca, Bathing };

    public static bool IsDecor(int soba) => soba >= DecorDnevna && soba <= DecorSpavaca;
}

/// <summary>Full-screen panel numbers, in the order of the panel registry.</summary>
public static class PanelIndex
{
    public const int Settings = 0, HowTo = 1, LevelUp = 2, LevelInfo = 3, MiniGames = 4, LegalSupport = 5, Share = 7,
        Jezik = 8, Privacy = 10, Credits = 11, LevelUpNew = 12, LoadGame = 13, SaveGame = 14, Subscribe = 19,
        Missions = 20, FoodShop = 21, DnevneNagrade = 23;

    /// <summary>The shops' own panels: nothing in play opens them.</summary>
    public const int CoinShop = 27, DiamondShop = 28, ChestShop = 29;

    /// <summary>One past the highest panel number, the length of the panel list.</summary>
    public const int Broj = 30;
}

/// <summary>Dialog slot numbers, in the order of the dialog registry.</summary>
public static class Slotovi
{
    public const int Rate1 = 0, Rate2 = 1, ToTired = 2, NotEnoughCoins = 3, LockedUntilLevel = 4, WatchVideo = 5, Reward = 6,
        Volume = 8, Microphone = 9, TryThese = 10, RewardGames = 11, ErrorRecording = 14, ProveriNet = 15,
        SuccessfullyRecorded = 16, NotifPermission = 17, Sick = 18, Subscribe = 20, Krpelji = 21, Lavirint = 22,
        Quit = 23, SleepTimer = 24, SleepTajmerBezDijamanata = 25, FollowPonude = 26, SharePonude = 27, Thanks = 28,
        PurchasePaints = 29, Update = 30, PurchasePremium = 31, NewRate = 32, CameraPermission1 = 34, CameraPermission2 = 35;

    /// <summary>One past the highest slot, the length of the slot list.</summary>
    public const int Broj = 36;
}
