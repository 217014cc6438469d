/*
 * Checks the pet's animation player from the outside: which animation is current, how long it
 * waits before going back to an idle, when its sound plays and when clicks are blocked. A test
 * sets up records by number, starts the controller, plays a number and then moves simulated time
 * on in frames or seconds. Results are read from the controller, the animator and the shared click
 * flag in Konstante. Records have to be set before Start, and expected times count from the Play
 * call.
 */
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests.Pet.Animation;

public class PlayerTests : PetControllerFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Asking_again_for_the_current_animation_restarts_its_clip_only_when_its_record_allows(bool restart)
    {
        Record(40, length: 2f, restart: restart);
        Start();
        Play(40);
        StepSeconds(1.0);
        float before = Animator.StateTime;

        // Called on the controller directly, so the parameter can be read before a frame runs. A
        // restarting record shows 0 at once and 40 from the next frame; the other kind holds 40
        // throughout.
        Controller.PustiAnimacijuBre(40);
        var seen = new List<int> { Parameter };
        Step();
        seen.Add(Parameter);
        Step();
        seen.Add(Parameter);

        if (restart)
        {
            Assert.Equal(new[] { 0, 40, 40 }, seen);
            Assert.True(Animator.StateTime < 0.1f, $"the clip went on at {Animator.StateTime}");
        }
        else
        {
            Assert.Equal(new[] { 40, 40, 40 }, seen);
            Assert.True(Animator.StateTime > before, "the clip started over");
        }
        Assert.Equal(PetStates.StateName(40), Animator.CurrentStateName);
        // Either way the wait starts again: 2 s after the second call, not after the first.
        StepSeconds(1.5);
        Assert.Equal(40, Controller.trenutnaAnimacija);
        StepSeconds(0.6);
        Assert.Equal(0, Controller.trenutnaAnimacija);
    }

    [Fact]
    public void The_plain_idle_asked_again_starts_its_state_over_although_its_value_stays_0()
    {
        Start();
        Play(0);
        StepSeconds(0.5);
        Play(0);
        Step();
        Assert.Equal(PetStates.StateName(0), Animator.CurrentStateName);
        Assert.True(Animator.StateTime < 0.1f, $"the idle went on at {Animator.StateTime}");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_click_block_takes_each_records_flag_whatever_it_was_and_ends_with_the_wait(bool block, bool before)
    {
        Record(30, block: block);
        Start();
        // The flag starts at the opposite of the expected value, so the check passes only if
        // playing the record writes it, in both directions.
        Konstante.zabranaKlika = before;
        Play(30);
        Assert.Equal(block, Konstante.zabranaKlika);
        StepSeconds(1.05);
        Assert.False(Konstante.zabranaKlika);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    [InlineData(2f, 2f)]
    [InlineData(1.5f, 0.5f)]
    public void The_pet_goes_back_to_an_idle_after_the_clip_length_over_its_speed(float length, float speed)
    {
        Record(21, length: length, speed: speed);
        Start();
        Play(21);
        float wait = length / speed;
        Assert.Equal(wait, Controller.duzina_animacije, 3);
        // Brackets the end of the wait: two frames before it the clip is still current, one frame
        // after it the idle is back. For length 1.5 and speed 0.5 the wait is 3 s.
        StepSeconds(wait - 2 * Frame);
        Assert.Equal(21, Controller.trenutnaAnimacija);
        StepSeconds(3 * Frame);
        Assert.Equal(0, Controller.trenutnaAnimacija);
        Assert.Equal(0, Parameter);
    }

    [Fact]
    public void An_animation_that_does_not_return_stays_with_its_block_and_a_wait_length_of_1()
    {
        Record(47, length: 3f, back: false);
        Start();
        Play(47);
        // The record's length of 3 is not used when it does not return; the wait length reads 1.
        // Five seconds outlast both values, so a return by either would show.
        Assert.Equal(1f, Controller.duzina_animacije);
        StepSeconds(5);
        Assert.Equal(47, Controller.trenutnaAnimacija);
        Assert.True(Konstante.zabranaKlika);
    }

    [Fact]
    public void A_new_animation_cancels_the_wait_of_the_one_before()
    {
        Record(21, length: 1f);
        Record(47, back: false);
        Start();
        Play(21);
        // The wait of 21 would end at 1 s. 47 takes over at 0.5 s and is checked at 2.5 s, well
        // past that moment.
        StepSeconds(0.5);
        Play(47);
        StepSeconds(2);
        Assert.Equal(47, Controller.trenutnaAnimacija);
    }

    [Fact]
    public void The_sound_comes_its_delay_after_the_start()
    {
        Record(22, length: 2f, sound: 22, delay: 0.5f);
        Start();
        Play(22);
        StepSeconds(0.4);
        Assert.False(SoundPlaying(22));
        StepSeconds(0.2);
        Assert.True(SoundPlaying(22));
        Assert.Equal(0f, Controller.kashnjenje);
    }

    [Fact]
    public void A_new_animation_drops_the_pending_sound_even_without_a_sound_of_its_own()
    {
        Record(22, length: 2f, sound: 22, delay: 0.5f);
        Start();
        Play(22);
        // The sound is due at 0.5 s, the new animation comes at 0.2 s, and the check falls at
        // about 1.2 s.
        StepSeconds(0.2);
        Play(21);
        StepSeconds(1);
        Assert.False(SoundPlaying(22));
    }

    [Fact]
    public void A_sound_that_falls_due_while_the_rooms_are_hidden_is_skipped()
    {
        Record(22, length: 2f, sound: 22, delay: 0.5f);
        Start();
        Play(22);
        // Hidden from the start until 0.6 s, which covers the due time of 0.5 s. The further half
        // second after showing the rooms proves the sound is dropped, not postponed.
        Rooms.SetActive(false);
        StepSeconds(0.6);
        Rooms.SetActive(true);
        StepSeconds(0.5);
        Assert.False(SoundPlaying(22));
    }

    [Fact]
    public void An_index_without_a_record_is_logged_and_changes_nothing()
    {
        Start();
        Play(21);
        // Opened only after 21 is playing, so it captures just what the unknown index logs.
        using var log = new LogCapture();
        Play(500);
        Assert.Equal(21, Controller.trenutnaAnimacija);
        Assert.Equal(21, Parameter);
        Assert.True(log.Contains("no animation 500"));
    }
}
