using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Animation;

/// <summary>A fresh runtime per test, stepped in frames of 1/8 s so that times add up exactly.</summary>
public abstract class AnimationFixture : IDisposable
{
    protected const double Frame = 0.125;

    protected AnimationFixture()
    {
        Log.WriteToStandardError = false;
        Runtime = new GameRuntime(new RuntimeOptions { Seed = 7 });
    }

    protected GameRuntime Runtime { get; }

    protected void Frames(int count, double delta = Frame)
    {
        for (int i = 0; i < count; i++) Runtime.Tick(delta);
    }

    /// <summary>A clip that moves its object along x from 0 to <paramref name="length"/> in <paramref name="length"/> seconds.</summary>
    protected static AnimationClip Slide(string name, float length = 1f, WrapMode mode = WrapMode.Once) =>
        new AnimationClip(name, wrapMode: mode).LocalPosition("", (0f, Vector3.Zero), (length, new Vector3(length, 0, 0)));

    public void Dispose()
    {
        Assert.Equal(0, Runtime.ErrorCount);
        Runtime.Dispose();
    }
}

/// <summary>Stands in for a renderer: the members that colour and sprite curves write by name.</summary>
public sealed class Tint : Component
{
    public Color Color { get; set; } = Color.White;
    public Picture? Sprite { get; set; }
    public int Order;
    public double Weight;
    public Vector2 Offset { get; set; }
    public object? Label { get; set; }
    private float _glow = 0; // written only by curves, by name
    public float Glow => _glow;
}

public sealed class Picture(string name)
{
    public string Name { get; } = name;
}

/// <summary>Records the messages that animation events send.</summary>
public sealed class EventLog : Component
{
    public List<string> Calls { get; } = new();

    public void Mark(string label) => Calls.Add(label);
    public void Ping() => Calls.Add("ping");
}

/// <summary>Sets an animator flag as its object is shown, as a dialog does when it opens.</summary>
public sealed class OpensOnShow : Component
{
    protected internal override void OnShown() => GetComponent<Animator>()?.SetBool("open", true);
}
