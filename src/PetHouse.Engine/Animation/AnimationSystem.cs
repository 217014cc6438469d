namespace PetHouse.Engine.Animation;

using PetHouse.Engine.Core;

/// <summary>
/// Advances animators, legacy clips and tweens once per frame, after routines and before late updates. Only the
/// players that are shown are kept here (they join when shown and leave when hidden), so objects without
/// animation cost a frame nothing.
/// </summary>
public sealed class AnimationSystem
{
    private readonly GameRuntime _runtime;
    private readonly LiveList<Animator> _animators = new();
    private readonly LiveList<LegacyAnimation> _players = new();

    internal AnimationSystem(GameRuntime runtime)
    {
        _runtime = runtime;
        Tweens = new TweenRunner(runtime);
    }

    /// <summary>Animators that are shown and enabled.</summary>
    public int AnimatorCount => _animators.Count;

    /// <summary>Legacy clip players that are shown and enabled.</summary>
    public int LegacyPlayerCount => _players.Count;

    /// <summary>Tweens waiting or running.</summary>
    public int TweenCount => Tweens.Count;

    internal TweenRunner Tweens { get; }

    internal void Register(Animator animator) => _animators.Add(animator);
    internal void Unregister(Animator animator) => _animators.Remove(animator);
    internal void Register(LegacyAnimation player) => _players.Add(player);
    internal void Unregister(LegacyAnimation player) => _players.Remove(player);

    internal void Update()
    {
        var time = _runtime.Time;
        _animators.ForEach(this, static (animator, system) => system.Run(animator, static a => a.FrameStep()));
        _players.ForEach(this, static (player, system) => system.Run(player, static p => p.FrameStep()));
        Tweens.Update(time);
    }

    private void Run<T>(T component, Action<T> step) where T : Component
    {
        try
        {
            step(component);
        }
        catch (Exception e)
        {
            Log.Error($"animation of {component} failed: {e}");
            _runtime.CountError();
        }
    }
}
