/*
 * Dresses a freshly built pet from the wardrobe catalogue, without the dress-up screen, and checks
 * the pieces themselves. The constructor builds the pet, then the catalogue, then hangs the
 * clothes on the bones; each test then drives the catalogue directly. Wear puts an element in use
 * and Shown reads whether its pieces are switched on. An element's pieces are spread over
 * partsOfCostumes and Object1, either of which may hold nulls, so the tests join the two and skip
 * the nulls.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using static PetHouse.Game.Rooms.Wardrobe.DressCharacter;
namespace PetHouse.Game.Tests.Rooms.Wardrobe;

/// <summary>The clothes on the pet's bones: every element drawn, riding its bone, shown and taken off by the rules.</summary>
public class WardrobeArtTests : GameTest
{
    private readonly PetParts _pet;
    private readonly DressCharacter _wardrobe;

    /// <summary>
    /// The holder stays inactive until Dress has hung the clothes on the pet. It is switched on
    /// only then, and the one frame that follows runs on the finished set.
    /// </summary>
    public WardrobeArtTests()
    {
        Konstante.level = 1;
        _pet = PetBuilder.Build()!;
        var holder = new GameObject("Holder");
        holder.SetActive(false);
        _wardrobe = WardrobeBuilder.Build(parent: holder.Transform);
        WardrobeArt.Dress(_wardrobe, _pet);
        holder.SetActive(true);
        Step();
    }

    [Fact]
    public void Every_element_but_the_nothing_worn_ones_is_drawn_with_a_picture()
    {
        // Lowest allowed number of elements per category, by category index. New clothes keep the
        // test passing, lost ones break it.
        int[] minimum = { 28, 31, 12, 49, 9, 6, 19 };
        for (int c = 0; c < _wardrobe.catArray.Length; c++)
        {
            var elements = _wardrobe.catArray[c].elements;
            Assert.True(elements.Count >= minimum[c], $"category {c} has {elements.Count} elements");
            for (int e = 0; e < elements.Count; e++)
            {
                var parts = new List<GameObject?>(elements[e].partsOfCostumes) { elements[e].Object1 };
                // Element 0 means "nothing worn" in the eyes and in the categories from Boys on,
                // so it must have no picture. Hats and glasses have no such entry, so their
                // element 0 must be drawn.
                bool nothing = (c >= Boys && e == 0) || (c == Eyes && e == 0);
                int drawn = parts.Count(p => p?.GetComponent<SpriteRenderer>()?.Sprite != null);
                if (nothing) Assert.Equal(0, drawn);
                else Assert.True(drawn > 0, $"element {e} of category {c} has no picture");
            }
        }
    }

    /// <summary>
    /// The slot names the piece and need not match the bone: glasses use the slot "face" but hang
    /// on "head".
    /// </summary>
    public static TheoryData<int, int, string, string> Bones => new()
    {
        // category, element, slot, the bone it must hang on
        { Hats, 6, "head", "head" },
        { Glasses, 0, "face", "head" },
        { Eyes, 2, "eye-l", "eye-left" },
        { Boys, 4, "arm-r", "arm-right" },
        { Boys, 4, "leg-l", "leg-left" },
        { Girls, 1, "body", "body" },
        { Animals, 12, "tail", "tail" },
    };

    [Theory]
    [MemberData(nameof(Bones))]
    public void Each_piece_rides_on_its_bone_so_it_moves_with_every_clip(int c, int e, string slot, string bone)
    {
        var element = _wardrobe.catArray[c].elements[e];
        // Single fails both when the piece is missing and when two pieces share the same id.
        var part = new List<GameObject?>(element.partsOfCostumes) { element.Object1 }
            .Single(p => p != null && p.Name == WardrobeArt.ElementId(c, e, slot))!;
        Assert.Equal(bone, part.Transform.Parent!.GameObject.Name);
    }

    [Fact]
    public void A_costume_on_preview_takes_off_the_hat_and_outfit_and_undressing_keeps_the_eyes()
    {
        DressUpSoba.outfitBoys = true;
        Wear(Hats, 3);
        Wear(Boys, 8);
        Wear(Eyes, 5);
        Assert.True(Shown(Hats, 3) && Shown(Boys, 8) && Shown(Eyes, 5));

        // The flag goes up before the costume is viewed and comes down before ResetElements, which
        // then brings back hat 3 and outfit 8, the look recorded by Wear.
        _wardrobe.costumeSelected = true;
        _wardrobe.ViewElement(Funny, 1);
        Assert.True(Shown(Funny, 1));
        Assert.False(Shown(Hats, 3) || Shown(Boys, 8));
        Assert.True(Shown(Eyes, 5));

        // Back to the look in use, then everything off but the eyes (the bath and the salon).
        _wardrobe.costumeSelected = false;
        _wardrobe.ResetElements();
        Assert.True(Shown(Hats, 3) && Shown(Boys, 8));
        _wardrobe.DisableAllEllements();
        Assert.False(Shown(Hats, 3) || Shown(Boys, 8) || Shown(Funny, 1));
        Assert.True(Shown(Eyes, 5));
    }

    [Fact]
    public void Browsing_from_a_hat_to_nothing_takes_the_hat_tried_on_off_again()
    {
        // Hat 12 is only viewed and never set as active, so resetting the category returns to no
        // hat at all.
        _wardrobe.ViewElement(Hats, 12);
        Assert.True(Shown(Hats, 12));
        _wardrobe.ResetCategory(Hats);
        Assert.False(Shown(Hats, 12));
    }

    /// <summary>
    /// ViewElement alone is a try-on that a reset undoes. SetActiveProp makes the element the one
    /// in use, which is what ResetElements goes back to.
    /// </summary>
    private void Wear(int c, int e)
    {
        _wardrobe.ViewElement(c, e);
        _wardrobe.SetActiveProp(c, e);
        _wardrobe.SetActiveDataForCategory(c);
    }

    /// <summary>
    /// True only when every piece is switched on, so one hidden piece is enough to make it false.
    /// The count check is needed because All is true for an empty list. ActiveSelf ignores the
    /// parents.
    /// </summary>
    private bool Shown(int c, int e)
    {
        var element = _wardrobe.catArray[c].elements[e];
        var parts = new List<GameObject?>(element.partsOfCostumes) { element.Object1 }.Where(p => p != null).ToList();
        return parts.Count > 0 && parts.All(p => p!.ActiveSelf);
    }
}
