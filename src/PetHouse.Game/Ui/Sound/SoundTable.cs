namespace PetHouse.Game.Ui.Sound;

/// <summary>
/// One row of the house's sound table: which clip the index plays, how, and what it silences first.
/// <see cref="ZaustaviJedan"/> is the index of the one sound to stop, or -1 for none.
/// </summary>
public sealed record SoundEntry(
    int Indeks,
    string Resurs,
    bool Loop,
    float Jacina,
    bool ZaustaviSve,
    int ZaustaviJedan,
    bool ZaAnimaciju,
    string Opis);

/// <summary>
/// The main scene's sound table as data. Callers name sounds by index, so rows are never reordered; add new ones
/// at the end. Every resource here is made by tools/Synth (its recipes are keyed by <see cref="SoundEntry.Resurs"/>),
/// which writes "Zvuci/&lt;resource&gt;.wav". This file is shared with that tool, so it stays free of engine types.
/// </summary>
/// <remarks>
/// Stop rules in short: taps, dialogs and rewards stop nothing (the room's loops play on under them); a purchase
/// cuts the wardrobe's style-change sparkle; the first fanfare step and the top-level fanfare clear every sound;
/// the pet's voice is flagged as an animation sound so that it ends with the pet's animation. Loops that the rooms
/// start and stop themselves (sleep, bath, shower, brushing, salon tools, music) are looping sources.
/// </remarks>
public static class SoundTable
{
    public const string Folder = "Zvuci/";

    // Source volumes: music sits under the effects, loops a little under the one-shots.
    private const float JacinaMuzike = 0.6f, JacinaPetlje = 0.75f, JacinaEfekta = 0.9f, Tiho = 0.7f;

    private const int Nista = -1;

    private static SoundEntry Jedan(int i, string resurs, string opis, float jacina = JacinaEfekta, int zaustavi = Nista) =>
        new(i, resurs, false, jacina, false, zaustavi, false, opis);

    private static SoundEntry PetSound(int i, string resurs, string opis, int zaustavi = Nista) =>
        new(i, resurs, false, JacinaEfekta, false, zaustavi, true, opis);

    private static SoundEntry Petlja(int i, string resurs, string opis, float jacina = JacinaPetlje, bool zaAnimaciju = false) =>
        new(i, resurs, true, jacina, false, Nista, zaAnimaciju, opis);

    private static SoundEntry Fanfara(int i, string resurs, string opis) =>
        new(i, resurs, false, JacinaEfekta, true, Nista, false, opis);

    public static readonly SoundEntry[] Stavke =
    {
        Jedan(0, "click", "button click: every handled tap", Tiho),
        PetSound(1, "pet_hum", "pet: content idle hum"),
        PetSound(2, "pet_chirp", "pet: content idle chirp"),
        PetSound(3, "pet_fidget", "pet: must-pee fidget (stopped on the walk to the toilet)"),
        PetSound(4, "pet_fidget2", "pet: must-pee whine (stopped on the walk to the toilet)"),
        Jedan(5, "purchase", "purchase done; cuts the wardrobe sparkle", zaustavi: 67),
        Jedan(6, "purchase_fridge", "purchase done in the one-category fridges"),
        PetSound(7, "tummy_rumble", "pet: hungry tummy rumble"),
        PetSound(8, "pet_hmm", "pet: puzzled hum (dirty teeth idle)"),
        Jedan(9, "refused", "purchase refused: coins short or item locked"),
        PetSound(10, "yawn", "pet: tired yawn"),
        Jedan(11, "success", "success chime: meal or toilet finished; cuts the munching", zaustavi: 33),
        Jedan(12, "soft_tone", "spare: plain soft tone", Tiho),
        Jedan(13, "soft_tone", "spare: plain soft tone", Tiho),
        Jedan(14, "dialog_open", "dialog opens", Tiho),
        Jedan(15, "dialog_close", "dialog closes", Tiho),
        PetSound(16, "stretch", "pet: stretch"),
        Jedan(17, "card_open", "card or chest opened"),
        PetSound(18, "stretch", "pet: stretch the other way"),
        PetSound(19, "blink", "pet: right eye tapped"),
        PetSound(20, "blink", "pet: left eye tapped"),
        PetSound(21, "pet_giggle", "pet: belly tapped"),
        PetSound(22, "head_bonk", "pet: head tapped"),
        PetSound(23, "fall_thud", "pet: tumbles after head taps"),
        Jedan(24, "reward", "reward granted"),
        PetSound(25, "purr", "pet: petting starts"),
        PetSound(26, "purr", "pet: being petted"),
        PetSound(27, "happy_bark", "pet: happy after petting"),
        PetSound(28, "pet_chirp", "pet: happy after petting, the other way"),
        PetSound(29, "pet_sigh", "pet: content sigh after a stretch"),
        Petlja(30, "play_loop", "pet: play-walk, stopped when playing ends", JacinaPetlje, zaAnimaciju: true),
        Petlja(31, "walk_loop", "pet: walking paws, stopped at the end of the walk", JacinaPetlje, zaAnimaciju: true),
        Jedan(32, "arrow", "browse arrows", Tiho),
        PetSound(33, "munch", "pet: eating (restarted as a loop in the salon)"),
        PetSound(34, "munch_short", "pet: chewing on"),
        PetSound(35, "pet_yum", "pet: yum after a meal"),
        Fanfara(36, "levelup_max", "level-up at the highest level: short fanfare"),
        PetSound(37, "pet_chirp", "pet: pleased after a meal"),
        PetSound(38, "pet_no", "pet: does not want that food"),
        Petlja(39, "sleep_timer_loop", "sleep-timer lullaby loop", JacinaMuzike),
        PetSound(40, "pee", "pet: peeing"),
        PetSound(41, "pet_hum", "pet: back from the toilet"),
        PetSound(42, "pet_sigh", "pet: relieved after the toilet"),
        Petlja(43, "soap_loop", "bath: soapy sponge loop, faded out"),
        Petlja(44, "shower_loop", "bath: shower water loop, faded out"),
        PetSound(45, "shake_splash", "pet: shakes off the bath water"),
        PetSound(46, "yawn", "pet: lies down to sleep"),
        Petlja(47, "snore_loop", "bedroom: gentle snore loop, stopped on waking"),
        PetSound(48, "sleepy_mumble", "pet: stirs in its sleep; pauses the snore", zaustavi: 47),
        PetSound(49, "wake_up", "pet: wakes (also by the potion)"),
        Jedan(50, "reward_open", "reward dialog opens"),
        PetSound(51, "blink", "pet: left eye tapped while brushing"),
        PetSound(52, "blink", "pet: right eye tapped while brushing"),
        PetSound(53, "pet_giggle", "pet: mouth tapped while brushing"),
        PetSound(54, "sparkle_clean", "pet: teeth are clean"),
        PetSound(55, "wink", "pet: winks after brushing"),
        PetSound(56, "pet_hmm", "pet: waits to be brushed"),
        Jedan(57, "squeeze", "toothpaste squeezed onto the brush"),
        Petlja(58, "brush_loop", "brushing loop while the brush moves"),
        PetSound(59, "whimper", "pet: refuses food, a sad little whimper"),
        PetSound(60, "fly_whoosh", "pet: flies around the room"),
        Petlja(61, "dye_loop", "salon: dye brush loop, faded out"),
        Petlja(62, "scissors_loop", "salon: scissors loop, faded out"),
        Petlja(63, "soap_loop", "salon: soap loop, faded out"),
        Petlja(64, "shower_loop", "salon: shower loop, faded out"),
        Petlja(65, "dryer_loop", "salon: hair dryer loop, faded out"),
        PetSound(66, "pet_cheer", "pet: cheers after a level-up"),
        PetSound(67, "style_change", "wardrobe: new look sparkle (stopped on a refused purchase)"),
        PetSound(68, "pet_cheer", "pet: shows off a new outfit"),
        PetSound(69, "pet_chirp", "pet: likes the new decor"),
        PetSound(70, "inflate", "pet: puffs up like a balloon"),
        Petlja(71, "tune_shop", "decor, wardrobe and shop music", JacinaMuzike),
        Petlja(72, "tune_house", "house music: salon, food shop, reward dialog", JacinaMuzike),
        Petlja(73, "lullaby_loop", "bedroom: dreamy pad under the snore, stopped on waking", Tiho),
        Jedan(74, "levelup_open", "level-up screen opens"),
        Fanfara(75, "fanfare1", "level-up fanfare, step 1: clears the room's sounds"),
        Jedan(76, "fanfare2", "level-up fanfare, step 2"),
        Jedan(77, "fanfare3", "level-up fanfare, step 3"),
        Jedan(78, "fanfare4", "level-up fanfare, step 4"),
        Jedan(79, "fanfare5", "level-up fanfare, step 5 (with a third unlock)"),
        Jedan(80, "coin", "coins awarded (plays four times, 0.3 s apart)"),
        Jedan(81, "shutter", "camera shutter"),
        Jedan(82, "tick_pop", "tick removed"),
        Petlja(83, "reward_loop", "chest and daily-reward music box", JacinaMuzike),
        Jedan(84, "soft_tone", "spare: plain soft tone", Tiho),
        Jedan(85, "mission_reward", "mission reward collected"),
        Jedan(86, "fridge", "fridge tapped"),
        Jedan(87, "knock", "kitchen cabinets tapped: knock knock"),
        Jedan(88, "bed", "bed tapped: springy bounce"),
        Jedan(89, "happy_bark", "dog picture tapped"),
        Jedan(90, "soft_tone", "spare: plain soft tone", Tiho),
        Jedan(91, "window_tap", "window tapped"),
        Jedan(92, "soft_tone", "spare: plain soft tone", Tiho),
        Jedan(93, "drawer", "dresser, drawers, table legs or tablecloth tapped"),
    };

    /// <summary>Every resource the table uses, once each, in first-use order.</summary>
    public static IEnumerable<string> Resursi => Stavke.Select(s => s.Resurs).Distinct();
}
