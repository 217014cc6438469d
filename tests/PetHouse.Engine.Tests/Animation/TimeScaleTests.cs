/*
 * Runs one theory over the three ways of animating an object, each with scaled and unscaled time,
 * and watches X while Time.TimeScale goes from 1 to 0 and back. Each way moves X at one unit per
 * second, so the same assertions fit them all.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Animation;

public sealed class TimeScaleTests : AnimationFixture
{
    public enum Player { Animator, Legacy, Tween }

    [Theory]
    [InlineData(Player.Animator, false)]
    [InlineData(Player.Animator, true)]
    [InlineData(Player.Legacy, false)]
    [InlineData(Player.Legacy, true)]
    [InlineData(Player.Tween, false)]
    [InlineData(Player.Tween, true)]
    public void Time_scale_zero_freezes_scaled_animation_but_not_unscaled(Player kind, bool unscaled)
    {
        var go = new GameObject("pause button");
        var clip = Slide("slide", 4f);
        switch (kind)
        {
            case Player.Animator:
                var controller = new AnimatorController();
                controller.AddState("Slide", clip);
                go.AddComponent<Animator>(a => { a.Controller = controller; a.UseUnscaledTime = unscaled; });
                break;
            case Player.Legacy:
                // PlayAutomatically is not set, so this case relies on its default to start the
                // clip.
                go.AddComponent<LegacyAnimation>(p => { p.AddClip(clip); p.UseUnscaledTime = unscaled; });
                break;
            default:
                Tween.MoveLocal(go, new Vector3(4, 0, 0), 4f).SetUnscaled(unscaled);
                break;
        }
        Frames(3);
        float before = go.Transform.LocalPosition.X;
        Assert.True(before > 0f);

        Time.TimeScale = 0f;
        Frames(4);
        float after = go.Transform.LocalPosition.X;
        // Four frames of 1/8 s add 0.5. The scaled case is compared without tolerance, because a
        // frozen player may not drift at all.
        if (unscaled) Assert.Equal(before + 0.5f, after, 4);
        else Assert.Equal(before, after);

        Time.TimeScale = 1f;
        // Running again at scale 1 shows that the freeze was a pause and did not end the
        // animation.
        Frames(1);
        Assert.True(go.Transform.LocalPosition.X > after);
    }
}
