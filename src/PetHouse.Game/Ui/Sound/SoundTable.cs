namespace PetHouse.Game.Ui.Sound;

/// <summary>
/// One row of the house's sound table: which clip the index plays, how, and what it silences first.
/// <see cref="StopOne"/> is the index of the one sound to stop, or -1 for none.
/// </summary>
public sealed record SoundEntry(
    int Indeks,
    string Resource,
    bool Loop,
    float Volume,
    bool StopAll,
    int StopOne,
    bool ForAnimation,
    string Description);

/// <summary>
/// The main scene's sound table as data. Callers name sounds by index, so rows are never reordered; add new ones
/// at the end. Every resource here is made by tools/Synth (its recipes are keyed by <see cref="SoundEntry.Resource"/>),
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
    private const float MusicVolume = 0.6f, LoopVolume = 0.75f, EffectVolume = 0.9f, Quiet = 0.7f;

    private const int Nothing = -1;

    private static SoundEntry One(int i, string resource, string description, float volume = EffectVolume, int stop = Nothing) =>
        new(i, resource, false, volume, false, stop, false, description);

    private static SoundEntry PetSound(int i, string resource, string description, int stop = Nothing) =>
        new(i, resource, false, EffectVolume, false, stop, true, description);

    private static SoundEntry Loop(int i, string resource, string description, float volume = LoopVolume, bool forAnimation = false) =>
        new(i, resource, true, volume, false, Nothing, forAnimation, description);

    private static SoundEntry Fanfare(int i, string resource, string description) =>
        new(i, resource, false, EffectVolume, true, Nothing, false, description);

    public static readonly SoundEntry[] Stavke =
    {
        One(0, "click", "button click: every handled tap", Quiet),
        PetSound(1, "pet_hum", "pet: content idle hum"),
        PetSound(2, "pet_chirp", "pet: content idle chirp"),
        PetSound(3, "pet_fidget", "pet: must-pee fidget (stopped on the walk to the toilet)"),
        PetSound(4, "pet_fidget2", "pet: must-pee whine (stopped on the walk to the toilet)"),
        One(5, "purchase", "purchase done; cuts the wardrobe sparkle", stop: 67),
        One(6, "purchase_fridge", "purchase done in the one-category fridges"),
        PetSound(7, "tummy_rumble", "pet: hungry tummy rumble"),
        PetSound(8, "pet_hmm", "pet: puzzled hum (dirty teeth idle)"),
        One(9, "refused", "purchase refused: coins short or item locked"),
        PetSound(10, "yawn", "pet: tired yawn"),
        One(11, "success", "success chime: meal or toilet finished; cuts the munching", stop: 33),
        One(12, "soft_tone", "spare: plain soft tone", Quiet),
        One(13, "soft_tone", "spare: plain soft tone", Quiet),
        One(14, "dialog_open", "dialog opens", Quiet),
        One(15, "dialog_close", "dialog closes", Quiet),
        PetSound(16, "stretch", "pet: stretch"),
        One(17, "card_open", "card or chest opened"),
        PetSound(18, "stretch", "pet: stretch the other way"),
        PetSound(19, "blink", "pet: right eye tapped"),
        PetSound(20, "blink", "pet: left eye tapped"),
        PetSound(21, "pet_giggle", "pet: belly tapped"),
        PetSound(22, "head_bonk", "pet: head tapped"),
        PetSound(23, "fall_thud", "pet: tumbles after head taps"),
        One(24, "reward", "reward granted"),
        PetSound(25, "purr", "pet: petting starts"),
        PetSound(26, "purr", "pet: being petted"),
        PetSound(27, "happy_bark", "pet: happy after petting"),
        PetSound(28, "pet_chirp", "pet: happy after petting, the other way"),
        PetSound(29, "pet_sigh", "pet: content sigh after a stretch"),
        Loop(30, "play_loop", "pet: play-walk, stopped when playing ends", LoopVolume, forAnimation: true),
        Loop(31, "walk_loop", "pet: walking paws, stopped at the end of the walk", LoopVolume, forAnimation: true),
        One(32, "arrow", "browse arrows", Quiet),
        PetSound(33, "munch", "pet: eating (restarted as a loop in the salon)"),
        PetSound(34, "munch_short", "pet: chewing on"),
        PetSound(35, "pet_yum", "pet: yum after a meal"),
        Fanfare(36, "levelup_max", "level-up at the highest level: short fanfare"),
        PetSound(37, "pet_chirp", "pet: pleased after a meal"),
        PetSound(38, "pet_no", "pet: does not want that food"),
        Loop(39, "sleep_timer_loop", "sleep-timer lullaby loop", MusicVolume),
        PetSound(40, "pee", "pet: peeing"),
        PetSound(41, "pet_hum", "pet: back from the toilet"),
        PetSound(42, "pet_sigh", "pet: relieved after the toilet"),
        Loop(43, "soap_loop", "bath: soapy sponge loop, faded out"),
        Loop(44, "shower_loop", "bath: shower water loop, faded out"),
        PetSound(45, "shake_splash", "pet: shakes off the bath water"),
        PetSound(46, "yawn", "pet: lies down to sleep"),
        Loop(47, "snore_loop", "bedroom: gentle snore loop, stopped on waking"),
        PetSound(48, "sleepy_mumble", "pet: stirs in its sleep; pauses the snore", stop: 47),
        PetSound(49, "wake_up", "pet: wakes (also by the potion)"),
        One(50, "reward_open", "reward dialog opens"),
        PetSound(51, "blink", "pet: left eye tapped while brushing"),
        PetSound(52, "blink", "pet: right eye tapped while brushing"),
        PetSound(53, "pet_giggle", "pet: mouth tapped while brushing"),
        PetSound(54, "sparkle_clean", "pet: teeth are clean"),
        PetSound(55, "wink", "pet: winks after brushing"),
        PetSound(56, "pet_hmm", "pet: waits to be brushed"),
        One(57, "squeeze", "toothpaste squeezed onto the brush"),
        Loop(58, "brush_loop", "brushing loop while the brush moves"),
        PetSound(59, "whimper", "pet: refuses food, a sad little whimper"),
        PetSound(60, "fly_whoosh", "pet: flies around the room"),
        Loop(61, "dye_loop", "salon: dye brush loop, faded out"),
        Loop(62, "scissors_loop", "salon: scissors loop, faded out"),
        Loop(63, "soap_loop", "salon: soap loop, faded out"),
        Loop(64, "shower_loop", "salon: shower loop, faded out"),
        Loop(65, "dryer_loop", "salon: hair dryer loop, faded out"),
        PetSound(66, "pet_cheer", "pet: cheers after a level-up"),
        PetSound(67, "style_change", "wardrobe: new look sparkle (stopped on a refused purchase)"),
        PetSound(68, "pet_cheer", "pet: shows off a new outfit"),
        PetSound(69, "pet_chirp", "pet: likes the new decor"),
        PetSound(70, "inflate", "pet: puffs up like a balloon"),
        Loop(71, "tune_shop", "decor, wardrobe and shop music", MusicVolume),
        Loop(72, "tune_house", "house music: salon, food shop, reward dialog", MusicVolume),
        Loop(73, "lullaby_loop", "bedroom: dreamy pad under the snore, stopped on waking", Quiet),
        One(74, "levelup_open", "level-up screen opens"),
        Fanfare(75, "fanfare1", "level-up fanfare, step 1: clears the room's sounds"),
        One(76, "fanfare2", "level-up fanfare, step 2"),
        One(77, "fanfare3", "level-up fanfare, step 3"),
        One(78, "fanfare4", "level-up fanfare, step 4"),
        One(79, "fanfare5", "level-up fanfare, step 5 (with a third unlock)"),
        One(80, "coin", "coins awarded (plays four times, 0.3 s apart)"),
        One(81, "shutter", "camera shutter"),
        One(82, "tick_pop", "tick removed"),
        Loop(83, "reward_loop", "chest and daily-reward music box", MusicVolume),
        One(84, "soft_tone", "spare: plain soft tone", Quiet),
        One(85, "mission_reward", "mission reward collected"),
        One(86, "fridge", "fridge tapped"),
        One(87, "knock", "kitchen cabinets tapped: knock knock"),
        One(88, "bed", "bed tapped: springy bounce"),
        One(89, "happy_bark", "dog picture tapped"),
        One(90, "soft_tone", "spare: plain soft tone", Quiet),
        One(91, "window_tap", "window tapped"),
        One(92, "soft_tone", "spare: plain soft tone", Quiet),
        One(93, "drawer", "dresser, drawers, table legs or tablecloth tapped"),
    };

    /// <summary>Every resource the table uses, once each, in first-use order.</summary>
    public static IEnumerable<string> Resources => Stavke.Select(s => s.Resource).Distinct();
}
