/*
 * Checks that the speech bubbles show one at a time, carry the right text, silence the pet's
 * listening outside the tutorial and stand beside its head. Tests show a bubble by number and read
 * back the visible number, where -1 means none. Placement is settled in a frame step after
 * showing, so the position tests step before measuring. They move the head in design coordinates
 * and compare in the same system, where a smaller Y is higher up.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Tests.Pet.Tutorial;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Pet.Bubbles;

/// <summary>The pet's speech bubbles: one at a time, what they say, where they stand, and the pet's listening.</summary>
public class BubblesTests : TutorialTest
{
    [Fact]
    public void Showing_a_bubble_hides_the_one_before_and_a_number_without_a_bubble_shows_none()
    {
        Bubbles.UpaliBubble(1);
        Assert.Equal(1, Bubble);
        Bubbles.UpaliBubble(8);
        Assert.Equal(8, Bubble);
        // Number 3 has no bubble, yet asking for it still hides 8. BubblesBuilder.Broj has none
        // either and does the same to 5.
        Bubbles.UpaliBubble(3);
        Assert.Equal(-1, Bubble);
        Bubbles.UpaliBubble(5);
        Bubbles.UpaliBubble(BubblesBuilder.Broj);
        Assert.Equal(-1, Bubble);
        Bubbles.UpaliBubble(2);
        Bubbles.UgasiSveBubbles();
        Assert.Equal(-1, Bubble);
    }

    [Fact]
    public void Every_bubble_the_tutorial_uses_says_its_interface_text()
    {
        // Slot 3 is empty but keeps its place in the list, so a bubble's number remains its index.
        Assert.Equal(new[] { 0, 1, 2, 4, 5, 6, 7, 8 }, Enumerable.Range(0, Bubbles.bubbles.Count).Where(i => Bubbles.bubbles[i] != null));
        foreach (var (broj, input) in BubblesBuilder.Tekstovi)
        {
            // Hidden bubbles are inactive, so the search for the text has to include inactive
            // objects.
            string tekst = Bubbles.bubbles[broj]!.GetComponentInChildren<TextRenderer>(includeInactive: true)!.Text;
            Assert.Equal(XmlTexts.Tekst(XmlTexts.Interfejs, input), tekst);
            Assert.DoesNotContain("unused", tekst);
            Assert.True(tekst.Length > 5);
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Outside_the_tutorial_a_bubble_stops_the_pet_listening_and_during_it_leaves_the_listening_alone(bool tutorijal, bool off)
    {
        var listening = new GameObject("Slusanje");
        var dog = new GameObject("Pas").AddComponent<KontrolaAnimacija>(a => a.objekatZaSlushanje = listening);
        Bubbles.animacije = dog;
        Step();
        // Cleared after the first frame, so that a value of true later can come only from showing
        // the bubble.
        dog.blokirajSlusanje = false;
        TutorijalGlavnaScena.tutorijalAktivan = tutorijal;

        Bubbles.UpaliBubble(0);

        // Outside the tutorial listening is blocked and its object switched off; during it both
        // stay as they were. The bubble itself appears either way.
        Assert.Equal(off, dog.blokirajSlusanje);
        Assert.Equal(!off, listening.ActiveSelf);
        Assert.Equal(0, Bubble);
    }

    [Fact]
    public void A_bubble_stands_on_the_pet_s_head_on_its_right_whole_on_the_screen()
    {
        Bubbles.UpaliBubble(0);
        Step();
        var bubble = Bubbles.bubbles[0]!.GetComponent<BubbleBesideHead>()!;
        var top = Design.ToDesign(bubble.Transform.Position);

        Assert.True(bubble.onRight);
        Assert.True(bubble.desno!.ActiveSelf && !bubble.levo!.ActiveSelf);
        // The tail's tip is on the head's upper right.
        Assert.InRange(top.X, HeadOn.X, HeadOn.X + 130f);
        Assert.InRange(top.Y, HeadOn.Y - 115f, HeadOn.Y);
        OnScreen(bubble.desno!);
    }

    [Theory]
    [InlineData(1180f, 300f, false)] // no room on the right: the left side
    [InlineData(150f, 300f, true)]
    [InlineData(640f, 60f, true)]    // a head at the top: the bubble comes down to stay on the screen
    public void A_bubble_goes_to_the_side_with_room_and_never_leaves_the_screen(float x, float y, bool desno)
    {
        Glava.Transform.Position = Design.ToWorld(new Vector2(x, y));
        Bubbles.UpaliBubble(4);
        Step();
        var bubble = Bubbles.bubbles[4]!.GetComponent<BubbleBesideHead>()!;
        Assert.Equal(desno, bubble.onRight);
        // Only the side in use is measured, since the bubble has a separate shape for each
        // direction.
        OnScreen(desno ? bubble.desno! : bubble.levo!);
        // The words stay inside the bubble, whichever way it faces.
        var tekst = bubble.tekst!.GetComponent<TextRenderer>()!.Bounds;
        var shape = (desno ? bubble.desno! : bubble.levo!).GetComponent<SpriteRenderer>()!.Bounds;
        Assert.True(shape.Contains(tekst.Center));
    }

    [Fact]
    public void A_bubble_follows_the_head_as_the_pet_moves()
    {
        // Starts from the middle of the width with space around it, so the bubble can copy the
        // head's move in full, without changing sides or being held at an edge.
        Glava.Transform.Position = Design.ToWorld(new Vector2(640f, 420f));
        Bubbles.UpaliBubble(0);
        Step();
        var bubble = Bubbles.bubbles[0]!.Transform;
        var pre = bubble.Position;
        Glava.Transform.Position += new Vector3(-1f, -0.5f, 0f);
        Step();
        // The bubble must have moved by the same offset after a single frame, with a small
        // tolerance for rounding.
        Assert.True(Vector3.Distance(pre + new Vector3(-1f, -0.5f, 0f), bubble.Position) < 1e-3f);
    }

    // Every corner of what a bubble draws is inside the game view.
    private void OnScreen(GameObject shape)
    {
        // The bounds are an upright box, so its two opposite corners are enough. Both are tested
        // against both limits, which holds whichever of them comes out higher in design
        // coordinates.
        var b = shape.GetComponent<SpriteRenderer>()!.Bounds;
        var dole = Design.ToDesign(b.Min);
        var gore = Design.ToDesign(b.Max);
        Assert.InRange(dole.X, 0f, Design.Width);
        Assert.InRange(gore.X, 0f, Design.Width);
        Assert.InRange(dole.Y, 0f, Design.Height);
        Assert.InRange(gore.Y, 0f, Design.Height);
    }
}
