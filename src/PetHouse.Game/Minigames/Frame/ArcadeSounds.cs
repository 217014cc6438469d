/*
 * Holds the arcade sound names as compile-time strings and gathers the same constants in the
 * Resources array, so a caller can use one sound by name or walk the whole set. The array is
 * filled by hand: a constant added without an entry there still compiles, but code that walks the
 * array misses it. Its order differs from the order of declaration, so look entries up by value,
 * not by position.
 */
namespace PetHouse.Game.Minigames.Frame;

/// <summary>
/// The arcade games' own sounds ("Zvuci/" + name + ".wav"), made by tools/Synth beside the house's table. This
/// file is shared with that tool, so it stays free of engine types.
/// </summary>
public static class ArcadeSounds
{
    /// <summary>
    /// The value is the bare file name, without folder or extension: this one gives
    /// "Zvuci/arcade_flap.wav". Changing a value therefore means the wav must change its name too.
    /// </summary>
    public const string Flap = "arcade_flap";
    public const string Point = "arcade_point";
    public const string Hit = "arcade_hit";
    public const string Jump = "arcade_jump";
    public const string Wall = "arcade_wall";
    public const string Splash = "arcade_splash";
    public const string TimeUp = "arcade_time_up";
    /// <summary>
    /// From here the prefix in the value changes by group, and many constant names leave it out.
    /// </summary>
    public const string MarkPlaced = "ttt_mark";
    public const string GameWon = "ttt_won";
    public const string GameLost = "ttt_lost";
    public const string JumpSpring = "jump_spring";
    public const string JumpTrampoline = "jump_trampoline";
    /// <summary>
    /// The value ends in "_loop" though the constant's name does not, as with JumpRocket.
    /// </summary>
    public const string JumpPropeller = "jump_propeller_loop";
    public const string JumpRocket = "jump_rocket_loop";
    public const string JumpCrack = "jump_crack";
    public const string ChickenSwap = "chicken_swap";
    public const string ChickenCluck = "chicken_cluck";
    public const string ChickenCluckWide = "chicken_cluck_wide";
    public const string ChickenSquawk = "chicken_squawk";
    public const string ChickenGround = "chicken_ground";
    public const string ChickenStart = "chicken_start";
    public const string Bonk = "smash_bonk";
    public const string Oops = "smash_oops";
    public const string Clonk = "smash_clonk";
    public const string CannonPop = "monkeys_pop";
    public const string Shrink = "monkeys_shrink";
    public const string Grow = "monkeys_grow";
    public const string Alarm = "monkeys_alarm";
    public const string Slap = "hands_slap";
    public const string Swish = "hands_swish";
    public const string Lock = "hands_lock";
    /// <summary>
    /// Distinct from ChickenSwap: "hands_swap" and "chicken_swap" are separate files.
    /// </summary>
    public const string Swap = "hands_swap";
    public const string Match3Link = "match3_link";
    public const string Match3Pop = "match3_pop";
    public const string Match3Stripe = "match3_stripe";
    public const string Match3Collect = "match3_collect";
    public const string Match3Flower = "match3_flower";
    public const string Match3Boom = "match3_boom";

    /// <summary>Every resource of the arcade games.</summary>
    public static readonly string[] Resources = { Flap, Point, Hit, Jump, Wall, Splash, TimeUp, MarkPlaced, GameWon, GameLost,
        ChickenSwap, ChickenCluck, ChickenCluckWide, ChickenSquawk, ChickenGround, ChickenStart,
        JumpSpring, JumpTrampoline, JumpPropeller, JumpRocket, JumpCrack,
        Bonk, Oops, Clonk, CannonPop, Shrink, Grow, Alarm, Slap, Swish, Lock, Swap,
        Match3Link, Match3Pop, Match3Stripe, Match3Collect, Match3Flower, Match3Boom,
    };
}
