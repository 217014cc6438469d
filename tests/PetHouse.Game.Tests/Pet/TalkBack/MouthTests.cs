/*
 * Checks how slusanjeIsmaranje turns a sound spectrum into the animator's mouth parameter. Each
 * test writes values straight into samples and calls Usta once per simulated frame, so no audio is
 * played. Usta keeps its rhythm and its easing between calls, which makes the number of calls part
 * of every expectation.
 */
using PetHouse.Engine.Animation;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.TalkBack;
namespace PetHouse.Game.Tests.Pet.TalkBack;

/// <summary>The mouth from the spectrum: eight bands of 2, 4, ... 256 bins, the low three open it, in a rhythm.</summary>
public class MouthTests : GameTest
{
    private readonly slusanjeIsmaranje _lice;
    private readonly Animator _animator;

    public MouthTests()
    {
        var controller = new AnimatorController("test");
        controller.AddInteger(KontrolaAnimacija.AnimationParameter);
        controller.AddFloat(PetStates.OtvorenaUsta);
        var go = new GameObject("Slusanje");
        _animator = go.AddComponent<Animator>(a => a.Controller = controller);
        _lice = go.AddComponent<slusanjeIsmaranje>(l => l.AvatarAnimator = _animator);
    }

    private float Mouth => _animator.GetFloat(PetStates.OtvorenaUsta);

    /// <summary>
    /// Band 0 holds bins 0 and 1, band 1 holds bins 2 to 5, and so on. Bin 5 at 0.01 gives 0.01 × 6
    /// / 6 × 10 = 0.1 in band 1.
    /// </summary>
    public static TheoryData<int, float, int, float> Bins => new()
    {
        // bin, value, band, the band's level: sum of value × (bin + 1), over the index after the band's last bin, × 10
        { 0, 0.02f, 0, 0.02f * 1 / 2f * 10 },
        { 1, 0.02f, 0, 0.02f * 2 / 2f * 10 },
        { 5, 0.01f, 1, 0.01f * 6 / 6f * 10 },
        { 13, 0.01f, 2, 0.01f * 14 / 14f * 10 },
        { 509, 0.001f, 7, 0.001f * 510 / 510f * 10 },
        { 600, 1f, -1, 0f }, // beyond the eighth band: ignored
    };

    [Theory]
    [MemberData(nameof(Bins))]
    public void A_bin_counts_in_its_own_band_weighted_by_its_place(int bin, float value, int band, float level)
    {
        _lice.samples[bin] = value;
        _lice.Usta();
        for (int i = 0; i < 8; i++) Assert.Equal(i == band ? level : 0f, _lice.curValues[i], 5);
        // 2 + 4 + ... + 256 = 510 bins are walked, which is why bin 600 changes nothing.
        Assert.Equal(510, _lice.count);
    }

    [Fact]
    public void A_loud_voice_opens_the_mouth_for_ten_frames_shuts_it_for_fourteen_and_opens_it_for_seven()
    {
        _lice.samples[0] = 0.5f;
        var open = new List<bool>();
        for (int f = 0; f < 62; f++)
        {
            _lice.Usta();
            open.Add(Mouth > 0f);
        }
        // One cycle is 31 frames: 0 to 9 open, 10 to 23 shut, 24 to 30 open. The 62 frames cover
        // it twice, which also checks that it starts over.
        bool[] cycle = Enumerable.Range(0, 31).Select(c => c is < 10 or > 23).ToArray();
        Assert.Equal(cycle.Concat(cycle), open);
        // Band 0 alone comes to 0.5 × 1 / 2 × 10 = 2.5, so the value is held at 1.
        Assert.Equal(1f, _lice.drugipom); // clamped
    }

    [Fact]
    public void The_mouth_eases_towards_a_quiet_sound_and_closes_on_silence()
    {
        _lice.samples[0] = 0.004f; // band 0: 0.02, the mouth's target 0.2
        _lice.Usta();
        // Each call covers 70 % of the way left: 0.2 × 0.7 = 0.14, then 0.14 + 0.06 × 0.7 = 0.182.
        Assert.Equal(0.14f, Mouth, 4);
        _lice.Usta();
        Assert.Equal(0.182f, Mouth, 4);
        _lice.samples[0] = 0f;
        // With the two calls above this makes eight, still inside the ten open frames, so it is
        // the easing that closes the mouth and not the rhythm.
        for (int f = 0; f < 6; f++) _lice.Usta();
        Assert.True(Mouth < 0.01f);
    }
}
