/*
 * Builds, in code, the animator controllers for the reward card, the chest, the hint hand and the
 * HUD button. Each public factory method makes a new controller, declares its flags and triggers,
 * describes its clips as keyframes and then joins the states with transitions. Nothing here plays
 * or sets anything: other code drives the graphs through the parameter names taken from
 * DialyRewardEkran, KontrolaDnevnihNagrada and Buttons. Clips reach their objects by name, an
 * empty path being the animated object itself, so the name constants here must match the children
 * under the animator.
 */
using PetHouse.Engine.Animation;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The rewards' animator graphs: a card that rises out of the chest and turns face up, and flies off when its
/// "show" goes; a chest that wobbles while closed, bursts open on "OtvoriKovcegPrviPut" and bounces again on
/// "PonovoPusti"; the hint hand's tapping; and the HUD button that glows while "menjaBoju" is set. Curves name
/// the builders' objects by path from the animated object.
/// </summary>
public static class RewardAnimations
{
    /// <summary>
    /// Serves as both the clip's length and the time of its last position and scale keys. The inner
    /// keys are fixed seconds, the latest at 0.58, so a shorter value must stay above that to keep
    /// the keys in order.
    /// </summary>
    public const float AppearanceDuration = 0.67f;
    /// <summary>
    /// Must stay above 0.07, the time of the departure's middle scale key.
    /// </summary>
    public const float DepartureDuration = 0.25f;
    /// <summary>
    /// Must stay above 0.38, the last fixed key of the chest's squash; the rays and sparks also
    /// reach full size at this time.
    /// </summary>
    public const float OpeningDuration = 0.5f;

    // ---- the card (on the card's third level, "Lice") ----

    public const string CardBack = "Poledjina", CardFront = "Prednja";

    /// <summary>
    /// The turn is faked with width: the x scale shrinks to 0 at 0.44 s, and at that same moment
    /// the back goes off and the front comes on, so the swap happens while the card has no width.
    /// Moving one of these times means moving the others.
    /// </summary>
    public static AnimatorController Karta()
    {
        var k = new AnimatorController("reward card");
        // Starts true because both ways into the departure test for false; a card starting with
        // false would fly off instead of appearing.
        k.AddBool(DialyRewardEkran.CardFlag, true);

        // Out of sight while the lid flies open, then up out of the chest, back first, and over to its face.
        var appearance = new AnimationClip("pojava", AppearanceDuration)
            .LocalPosition("", K(0f, 0f, -1.1f), K(0.12f, 0f, -1.1f), K(0.32f, 0f, 0.12f), K(0.57f, 0f, -0.02f), K(AppearanceDuration, 0f, 0f))
            .LocalScale("", S(0f, 0f, 0f), S(0.12f, 0.3f, 0.3f), S(0.32f, 1f, 1f), S(0.44f, 0f, 1.05f), S(0.58f, 1.08f, 1.08f), S(AppearanceDuration, 1f, 1f))
            .Active(CardBack, new Key<bool>(0f, true), new Key<bool>(0.44f, false))
            .Active(CardFront, new Key<bool>(0f, false), new Key<bool>(0.44f, true));
        // Repeats the end pose of the appearance, front on and full size, then only bobs by 0.05,
        // starting and ending at 0 so the loop has no jump.
        var shown = new AnimationClip("prikazana", 1.6f, WrapMode.Loop)
            .LocalPosition("", K(0f, 0f, 0f), K(0.8f, 0f, 0.05f), K(1.6f, 0f, 0f))
            .LocalScale("", S(0f, 1f, 1f))
            .Active(CardBack, new Key<bool>(0f, false))
            .Active(CardFront, new Key<bool>(0f, true));
        // No transition leaves this state, so the clip holds its last key and the card stays at
        // zero scale.
        var departure = new AnimationClip("odlazak", DepartureDuration, WrapMode.ClampForever)
            .LocalPosition("", K(0f, 0f, 0f), K(DepartureDuration, 0f, 0.6f))
            .LocalScale("", S(0f, 1f, 1f), S(0.07f, 1.1f, 1.1f), S(DepartureDuration, 0f, 0f));

        var appearanceState = k.AddState("Pojava", appearance);
        var shownState = k.AddState("Prikazana", shown);
        var departureState = k.AddState("Odlazak", departure);
        appearanceState.AddTransition(shownState).AtExitTime(1f);
        // Lets a card leave in the middle of its appearance, without waiting for it to be face up.
        appearanceState.AddTransition(departureState).WhenFalse(DialyRewardEkran.CardFlag);
        shownState.AddTransition(departureState).WhenFalse(DialyRewardEkran.CardFlag);
        return k;
    }

    // ---- a chest (on its "Kovceg" object) ----

    public const string Sjaj = "Sjaj", Otvoren = "Otvoren", Unutra = "Unutra", Poklopac = "Poklopac", Iskre = "Iskre";

    public static AnimatorController Kovceg()
    {
        var k = new AnimatorController("reward chest");
        k.AddBool(DialyRewardEkran.OpenFlag);
        k.AddTrigger(DialyRewardEkran.TriggerAgain);

        // The chest stands still for the first 1.5 s of each 2.4 s loop and then rocks, ending
        // upright.
        var closed = Delovi(new AnimationClip("zatvoren", 2.4f, WrapMode.Loop), false)
            .LocalEulerAngles("", R(0f, 0f), R(1.5f, 0f), R(1.65f, -4f), R(1.85f, 4f), R(2.05f, -3f), R(2.2f, 0f), R(2.4f, 0f))
            .LocalScale("", S(0f, 1f, 1f));
        // At 0.14 s the lid is swapped for the open chest, its inside and the rays, just after the
        // squash peaks at 0.1 s. The sparks come on at 0.2 s, and the first scale keys of rays and
        // sparks match their switch-on times.
        var opening = new AnimationClip("otvaranje", OpeningDuration)
            .LocalEulerAngles("", R(0f, 0f))
            .LocalScale("", S(0f, 1f, 1f), S(0.1f, 1.1f, 0.86f), S(0.24f, 0.94f, 1.1f), S(0.38f, 1.03f, 0.97f), S(OpeningDuration, 1f, 1f))
            .Active(Poklopac, new Key<bool>(0f, true), new Key<bool>(0.14f, false))
            .Active(Otvoren, new Key<bool>(0f, false), new Key<bool>(0.14f, true))
            .Active(Unutra, new Key<bool>(0f, false), new Key<bool>(0.14f, true))
            .Active(Sjaj, new Key<bool>(0f, false), new Key<bool>(0.14f, true))
            .Active(Iskre, new Key<bool>(0f, false), new Key<bool>(0.2f, true))
            .LocalScale(Sjaj, S(0.14f, 0f, 0f), S(0.36f, 1.15f, 1.15f), S(OpeningDuration, 1f, 1f))
            .LocalScale(Iskre, S(0.2f, 0.5f, 0.5f), S(OpeningDuration, 1f, 1f));
        var open = Delovi(new AnimationClip("otvoren", 4f, WrapMode.Loop), true)
            .LocalScale("", S(0f, 1f, 1f))
            .LocalEulerAngles(Sjaj, R(0f, 0f), R(4f, -30f)) // the rays repeat every 30 degrees: the turn loops without a jump
            .LocalScale(Sjaj, S(0f, 1f, 1f), S(2f, 1.06f, 1.06f), S(4f, 1f, 1f))
            .LocalScale(Iskre, S(0f, 1f, 1f), S(1f, 1.08f, 1.08f), S(2f, 0.96f, 0.96f), S(3f, 1.06f, 1.06f), S(4f, 1f, 1f));
        // Keeps the open parts on and replays a shorter squash, with the rays starting at 1.25 and
        // settling to 1, the size at which the open loop begins.
        var again = Delovi(new AnimationClip("ponovo", 0.36f), true)
            .LocalScale("", S(0f, 1f, 1f), S(0.08f, 1.08f, 0.9f), S(0.2f, 0.96f, 1.06f), S(0.36f, 1f, 1f))
            .LocalScale(Sjaj, S(0f, 1.25f, 1.25f), S(0.36f, 1f, 1f));

        var closedState = k.AddState("Zatvoren", closed);
        var openingState = k.AddState("Otvaranje", opening);
        var openState = k.AddState("Otvoren", open);
        var againState = k.AddState("Ponovo", again);
        closedState.AddTransition(openingState).WhenTrue(DialyRewardEkran.OpenFlag);
        openingState.AddTransition(openState).AtExitTime(1f);
        openState.AddTransition(againState).WhenTrigger(DialyRewardEkran.TriggerAgain);
        // A trigger arriving during the 0.36 s bounce restarts it; the self transition has to be
        // allowed explicitly.
        againState.AddTransition(againState).WhenTrigger(DialyRewardEkran.TriggerAgain).AllowTransitionToSelf();
        againState.AddTransition(openState).AtExitTime(1f);
        // Clearing the flag closes the chest from each of the three other states, even halfway
        // through the opening.
        foreach (var s in new[] { openingState, openState, againState })
            s.AddTransition(closedState).WhenFalse(DialyRewardEkran.OpenFlag);
        return k;
    }

    /// <summary>
    /// Sets all five parts at time 0, so a state shows the right chest whichever state it was
    /// entered from. The lid is the inverse of the other four.
    /// </summary>
    private static AnimationClip Delovi(AnimationClip clip, bool open) => clip
        .Active(Poklopac, new Key<bool>(0f, !open))
        .Active(Otvoren, new Key<bool>(0f, open))
        .Active(Unutra, new Key<bool>(0f, open))
        .Active(Sjaj, new Key<bool>(0f, open))
        .Active(Iskre, new Key<bool>(0f, open));

    // ---- the hint hand (its pivot is the fingertip) ----

    public static AnimatorController Ruka()
    {
        // Has no parameters: the hand taps for as long as its object is active, pressing in at
        // 0.35 s, holding to 0.5 s and resting away from 0.8 s.
        var k = new AnimatorController("reward hand");
        var tap = new AnimationClip("tap", 1.1f, WrapMode.Loop)
            .LocalPosition("", K(0f, 0.16f, -0.16f), K(0.35f, 0f, 0f), K(0.5f, 0f, 0f), K(0.8f, 0.16f, -0.16f), K(1.1f, 0.16f, -0.16f))
            .LocalScale("", S(0f, 1f, 1f), S(0.35f, 0.92f, 0.92f), S(0.5f, 0.92f, 0.92f), S(0.7f, 1f, 1f));
        k.AddState("Tap", tap);
        return k;
    }

    // ---- the HUD button: the press look of every button, and a glow while a reward waits ----

    public const string ButtonShine = "Sjaj";

    public static AnimatorController DugmeNagrade()
    {
        var k = new AnimatorController("daily reward button");
        k.AddBool(Buttons.PressedFlag);
        k.AddBool(KontrolaDnevnihNagrada.ButtonFlag);
        var one = Vector3.One;
        var squeezed = new Vector3(Buttons.PressedScale, Buttons.PressedScale, 1f);
        var rests = new AnimationClip("miruje").LocalScale("", (0f, one)).Active(ButtonShine, new Key<bool>(0f, false));
        // The button hops and wiggles in the first 0.45 s and then rests until 1.4 s, while the
        // glow behind it swells and shrinks over the whole loop.
        var shines = new AnimationClip("sija", 1.4f, WrapMode.Loop)
            .Active(ButtonShine, new Key<bool>(0f, true))
            .LocalScale("", S(0f, 1f, 1f), S(0.15f, 1.08f, 1.08f), S(0.3f, 0.97f, 0.97f), S(0.45f, 1f, 1f), S(1.4f, 1f, 1f))
            .LocalEulerAngles("", R(0f, 0f), R(0.1f, 8f), R(0.2f, -8f), R(0.3f, 5f), R(0.4f, 0f), R(1.4f, 0f))
            .LocalScale(ButtonShine, S(0f, 0.9f, 0.9f), S(0.7f, 1.12f, 1.12f), S(1.4f, 0.9f, 0.9f));
        // The zero rotation straightens a button that is pressed in the middle of its wiggle.
        var pressed = new AnimationClip("pritisnut").LocalScale("", (0f, one), (Buttons.PressSeconds, squeezed)).LocalEulerAngles("", R(0f, 0f));
        var played = new AnimationClip("pusten").LocalScale("", (0f, squeezed), (Buttons.PressSeconds, one));

        var stillState = k.AddState("Miruje", rests);
        var shineState = k.AddState("Sija", shines);
        var pressedState = k.AddState("Pritisnut", pressed);
        var playedState = k.AddState("Pusten", played);
        stillState.AddTransition(pressedState).WhenTrue(Buttons.PressedFlag);
        shineState.AddTransition(pressedState).WhenTrue(Buttons.PressedFlag);
        stillState.AddTransition(shineState).WhenTrue(KontrolaDnevnihNagrada.ButtonFlag);
        shineState.AddTransition(stillState).WhenFalse(KontrolaDnevnihNagrada.ButtonFlag);
        pressedState.AddTransition(playedState).WhenFalse(Buttons.PressedFlag);
        playedState.AddTransition(pressedState).WhenTrue(Buttons.PressedFlag);
        // Release always returns to rest; if the reward flag is still set, the rest state then
        // moves on to the glow.
        playedState.AddTransition(stillState).AtExitTime(1f);
        return k;
    }

    private static Key<Vector3> K(float t, float x, float y) => new(t, new Vector3(x, y, 0f));

    /// <summary>
    /// Depth stays 1, so only width and height are squashed.
    /// </summary>
    private static Key<Vector3> S(float t, float x, float y) => new(t, new Vector3(x, y, 1f));

    private static Key<Vector3> R(float t, float z) => new(t, new Vector3(0f, 0f, z));
}
