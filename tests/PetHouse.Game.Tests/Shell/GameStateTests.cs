/*
 * Checks that the game's static properties hold their values per runtime, first by reflection over
 * the game assembly and then with two games on two threads. The reflective test changes the
 * properties in one GameTest, then reads them again under a second. A new GameTest becomes the
 * current one, so the order of creating, disposing and MakeCurrent decides whose values a property
 * returns.
 */
using System.Reflection;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Tests.Shell;

/// <summary>The game's shared state belongs to its runtime: a new one starts clean and two never mix.</summary>
public class GameStateTests
{
    private static readonly Assembly Game = typeof(Konstante).Assembly;

    /// <summary>Every static front of the game that can be written: Konstante's values and the single instances.</summary>
    private static IEnumerable<PropertyInfo> Fronts() => Game.GetTypes()
        .Where(t => !t.IsGenericTypeDefinition)
        .SelectMany(t => t.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(p => p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0);

    /// <summary>
    /// Gives a value that differs from the input for the listed types, such as 3 for 0. Null and
    /// other types come back as they are, which lets the caller drop properties it cannot alter.
    /// </summary>
    private static object? Changed(object? value) => value switch
    {
        bool b => !b,
        int i => i + 3,
        float f => f + 0.5f,
        string s => s + "x",
        Vector3 v => v + Vector3.One,
        int[] a => a.Select(x => x + 1).ToArray(),
        _ => value,
    };

    [Fact]
    public void The_game_keeps_no_writable_static_field()
    {
        var fields = Game.GetTypes()
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly && !f.DeclaringType!.Name.StartsWith('<') && !f.DeclaringType.FullName!.Contains("+<"))
            .Select(f => $"{f.DeclaringType!.FullName}.{f.Name}");
        Assert.Empty(fields);
    }

    [Fact]
    public void Every_static_front_starts_from_its_default_in_a_new_runtime_and_keeps_its_own_in_the_old()
    {
        // An int array stays in even when empty, because Equals compares references and Changed
        // builds a new array.
        var fronts = Fronts().Where(p => Changed(Default(p)) is { } c && !Equals(c, Default(p))).ToList();
        Assert.Contains(fronts, p => p.Name == nameof(Konstante.brojKoina));
        Assert.Contains(fronts, p => p.Name == "sceneForLoadMedjuscena");

        using var first = new GameTest();
        var defaults = fronts.ToDictionary(p => p, p => p.GetValue(null));
        foreach (var p in fronts) p.SetValue(null, Changed(defaults[p]));
        // Read back through the getters, so the later comparison uses what each setter really
        // kept.
        var changed = fronts.ToDictionary(p => p, p => p.GetValue(null));

        using (var second = new GameTest())
            Assert.All(fronts, p => Assert.Equivalent(defaults[p], p.GetValue(null), strict: true));

        // The second game had become current, so the first must be chosen again before its values
        // can be read.
        first.Runtime.MakeCurrent();
        Assert.All(fronts, p => Assert.Equivalent(changed[p], p.GetValue(null), strict: true));
    }

    private static object? Default(PropertyInfo p)
    {
        using var fresh = new GameTest();
        return p.GetValue(null);
    }

    [Fact]
    public void Games_on_two_threads_read_and_write_their_own_values_side_by_side()
    {
        // Holds both threads until each has its game, so neither finishes its writes before the
        // other exists.
        using var bothStarted = new Barrier(2);
        var wrong = new int[2];

        void Play(int coins, int slot)
        {
            using var game = new GameTest();
            bothStarted.SignalAndWait();
            for (int i = 0; i < 2000; i++)
            {
                Konstante.brojKoina = coins + i;
                Konstante.dialogActive = slot == 1;
                Thread.Yield();
                // Coins run from 10,000 to 11,999 in slot 0 and from 50,000 to 51,999 in slot 1,
                // so a value from the other thread cannot pass as one's own.
                if (Konstante.brojKoina != coins + i || Konstante.dialogActive != (slot == 1)) wrong[slot]++;
            }
        }

        var threads = new[] { new Thread(() => Play(10_000, 0)), new Thread(() => Play(50_000, 1)) };
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();

        Assert.Equal(new[] { 0, 0 }, wrong);
    }
}
