/*
 * Shows three neighbouring nodes of listaDostupneHrane on plates chosen through stanjeTanjira, so
 * an arrow press fills only the spare plate and shifts which plates count as left, middle and
 * right. Opening resets the ring, loads the counts, builds the list and fills the plates, in that
 * order. An eaten food arrives by name, becomes an id and is looked up in the list; ordinary foods
 * return after a delay, while potions are counted down and then redrawn or taken out. Potion
 * counts live both in kolicinaNamirnicaPotions and in the list's nodes, so both must be lowered
 * together.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>
/// An alternative plate: a ring of four plates, three showing neighbouring entries of a list of every food
/// and the owned potions, the fourth waiting to turn in. Foods never run out; a potion shows its count on a
/// badge and leaves the list with its last piece.
/// </summary>
public sealed class KontrolaHraneNova : Component
{
    public const float DelayVracanja = 0.5f;

    // ---- links set in the scene ----

    public List<Transform?> TanjiriHolderiHrane = new();
    /// <summary>
    /// Indexed by plate, like TanjiriHolderiHrane; Bedz finds a plate's badge by climbing two
    /// parents from its text.
    /// </summary>
    public List<TextRenderer?> brojHraneNaTanjiru = new();
    public Transform? holderZaOstaluHranu;
    public GameObject? strelice;
    public List<Transform?> hranaDrinks = new(), hranaFastFood = new(), hranaFruits = new(), hranaMeals = new(),
        hranaSweets = new(), hranaVeggies = new(), hranaPotions = new();
    public List<GameObject?> tanjiriSvi = new();

    // ---- state ----

    public int[] kolicinaNamirnicaDrinks = new int[8], kolicinaNamirnicaFastFood = new int[8], kolicinaNamirnicaFruits = new int[8],
        kolicinaNamirnicaMeals = new int[8], kolicinaNamirnicaSweets = new int[8], kolicinaNamirnicaVeggies = new int[8];
    public int[] kolicinaNamirnicaPotions = new int[Foods.PotionCount];

    public LinkedList<JednaHrana> listaDostupneHrane = new();
    /// <summary>
    /// Nodes of listaDostupneHrane itself, not copies, so the arrows can step with Next and
    /// Previous. With fewer than three entries the later ones stay null.
    /// </summary>
    public LinkedListNode<JednaHrana>? leviItem, srednjiItem, desniItem;
    /// <summary>
    /// The ring's turn, kept from 0 to 3; the four plate properties rely on that range to give a
    /// valid index.
    /// </summary>
    public int stanjeTanjira;
    public int brojDostupnihDrinks, dostupnihFastFoodCount, dostupnihFruitsCount, dostupnihMealsCount, dostupnihSweetsCount,
        brojDostupnihVeggies, brojDostupnihPotions, brojDostupnihUkupno;
    /// <summary>
    /// The index within its kind of the food last put on each plate; -1 until a plate is first
    /// filled.
    /// </summary>
    public int[] indeksHraneNaTanjiru = [-1, -1, -1, -1];

    /// <summary>Random draws for the kinds' shuffle; a test may fix them.</summary>
    public Random Slucaj = Random.Shared;

    /// <summary>
    /// Built on each call because OnShown replaces the arrays; a cached copy would go on showing
    /// the old counts. The position is the kind number used in JednaHrana, with the potions last.
    /// </summary>
    private int[][] Kolicine => [kolicinaNamirnicaDrinks, kolicinaNamirnicaFastFood, kolicinaNamirnicaFruits, kolicinaNamirnicaMeals,
        kolicinaNamirnicaSweets, kolicinaNamirnicaVeggies, kolicinaNamirnicaPotions];

    /// <summary>
    /// Must keep the same order as Kolicine, since one kind number indexes both.
    /// </summary>
    private List<Transform?>[] Hrane => [hranaDrinks, hranaFastFood, hranaFruits, hranaMeals, hranaSweets, hranaVeggies, hranaPotions];

    // Plates of the left, middle and right entries and the spare one, for the ring's turn.
    public int LeftTanjir => (4 - stanjeTanjira) % 4;
    /// <summary>
    /// At turn 0 the left, middle, right and spare plates are 0, 1, 2, 3; at turn 3 they are 1, 2,
    /// 3, 0.
    /// </summary>
    public int SrednjiTanjir => (5 - stanjeTanjira) % 4;
    public int RightTanjir => (6 - stanjeTanjira) % 4;
    public int RezervniTanjir => (7 - stanjeTanjira) % 4;

    protected override void OnShown()
    {
        stanjeTanjira = 0;
        listaDostupneHrane.Clear();
        leviItem = srednjiItem = desniItem = null;
        brojDostupnihUkupno = 0;

        // Every food is there with one piece, each kind under its own key.
        for (int k = 0; k < Foods.Categories; k++) ArrayPrefs.SetIntArray(SaveKeys.CarouselCounts[k], Enumerable.Repeat(1, Foods.PerCategory).ToArray());
        // Read after the loop above has written ones, so earlier values under these keys have no
        // effect on what is offered.
        kolicinaNamirnicaDrinks = Foods.ReadCounts(SaveKeys.CarouselCounts[0], 8, 1);
        kolicinaNamirnicaFastFood = Foods.ReadCounts(SaveKeys.CarouselCounts[1], 8, 1);
        kolicinaNamirnicaFruits = Foods.ReadCounts(SaveKeys.CarouselCounts[2], 8, 1);
        kolicinaNamirnicaMeals = Foods.ReadCounts(SaveKeys.CarouselCounts[3], 8, 1);
        kolicinaNamirnicaSweets = Foods.ReadCounts(SaveKeys.CarouselCounts[4], 8, 1);
        kolicinaNamirnicaVeggies = Foods.ReadCounts(SaveKeys.CarouselCounts[5], 8, 1);
        // Unlike the foods, the potions are not reset first: this is the player's saved stock.
        kolicinaNamirnicaPotions = Foods.ReadCounts(SaveKeys.Potions, Foods.PotionCount);

        // The order matters: the total counted here decides how many plates
        // ProdjiKrozListuIPoredjaj fills, and that method needs the finished list.
        PodesiNaPocetku();
        NapuniListuHrane();
        ProdjiKrozListuIPoredjaj();
    }

    /// <summary>
    /// Eating a potion lowers its count only in memory; this is where the remaining stock is
    /// written back.
    /// </summary>
    protected override void OnHidden() => ArrayPrefs.SetIntArray(SaveKeys.Potions, kolicinaNamirnicaPotions);

    /// <summary>How many entries of each kind are available (counted from zero) and in all; the arrows when more than three.</summary>
    public void PodesiNaPocetku()
    {
        var k = Kolicine;
        // Counts entries, not pieces: amounts 2, 0, 1 give 2.
        int Broj(int[] sequence) => sequence.Count(c => c >= 1);
        brojDostupnihDrinks = Broj(k[0]);
        dostupnihFastFoodCount = Broj(k[1]);
        dostupnihFruitsCount = Broj(k[2]);
        dostupnihMealsCount = Broj(k[3]);
        dostupnihSweetsCount = Broj(k[4]);
        brojDostupnihVeggies = Broj(k[5]);
        brojDostupnihPotions = Broj(k[6]);
        brojDostupnihUkupno = brojDostupnihDrinks + dostupnihFastFoodCount + dostupnihFruitsCount + dostupnihMealsCount +
                              dostupnihSweetsCount + brojDostupnihVeggies + brojDostupnihPotions;
        // Up to three entries are all visible at once, so there is nothing to step to.
        strelice?.SetActive(brojDostupnihUkupno > 3);
    }

    /// <summary>The six kinds' foods in a shuffled order of kinds, then the owned potions (the first at the front).</summary>
    public void NapuniListuHrane()
    {
        // Only the order of kinds is shuffled; inside a kind the foods keep their index order. The
        // method appends, so the list must be empty before the call.
        int[] red = [0, 1, 2, 3, 4, 5];
        for (int p = 0; p < red.Length; p++)
        {
            int q = Slucaj.Next(p, red.Length);
            (red[p], red[q]) = (red[q], red[p]);
        }
        var kolicine = Kolicine;
        foreach (int tip in red)
            for (int i = 0; i < kolicine[tip].Length; i++)
                if (kolicine[tip][i] >= 1) listaDostupneHrane.AddLast(new JednaHrana(tip, i, kolicine[tip][i], JednaHrana.Id(tip, i)));
        bool prvi = true;
        // With potion counts 0, 2, 1, potion 1 goes to the front and so opens on the left plate,
        // while potion 2 goes to the very end.
        for (int i = 0; i < kolicinaNamirnicaPotions.Length; i++)
        {
            if (kolicinaNamirnicaPotions[i] < 1) continue;
            var potion = new JednaHrana(Foods.Potions, i, kolicinaNamirnicaPotions[i], JednaHrana.Id(Foods.Potions, i));
            if (prvi) listaDostupneHrane.AddFirst(potion);
            else listaDostupneHrane.AddLast(potion);
            prvi = false;
        }
    }

    public void ProdjiKrozListuIPoredjaj()
    {
        if (brojDostupnihUkupno <= 0 || listaDostupneHrane.First is not { } prvi) return;
        leviItem = prvi;
        Prikazi(leviItem, LeftTanjir);
        if (brojDostupnihUkupno < 2 || leviItem.Next is not { } second) return;
        srednjiItem = second;
        Prikazi(srednjiItem, SrednjiTanjir);
        // Left null when there are only two entries, which also makes both arrows do nothing.
        desniItem = brojDostupnihUkupno > 2 ? srednjiItem.Next : null;
        if (desniItem != null) Prikazi(desniItem, RightTanjir);
    }

    private void Prikazi(LinkedListNode<JednaHrana> node, int tanjir) =>
        PostaviHranuKadJePojeo(node.Value.tipHrane, node.Value.redniBrojHrane, tanjir);

    /// <summary>
    /// Moves the food's one object onto the plate, taking it from wherever it was. The number shown
    /// comes from Kolicine and not from the list node, so the array must be up to date before a
    /// redraw.
    /// </summary>
    public void PostaviHranuKadJePojeo(int tip, int indeks, int tanjir)
    {
        if (tanjir < 0 || tanjir >= TanjiriHolderiHrane.Count || TanjiriHolderiHrane[tanjir] is not { } holder) return;
        // The old food is parked before the new one is checked, so a kind or index out of range
        // leaves the plate empty. Redrawing the same food also works: it is parked and then
        // fetched back.
        if (holder.ChildCount > 0)
        {
            SkloniKolicinuTekst(tanjir);
            var old = holder.GetChild(0);
            old.Position = new Vector3(0f, 100f, 0f);
            old.SetParent(holderZaOstaluHranu, true);
        }
        if (tip < 0 || tip > Foods.Potions) return;
        var hrane = Hrane[tip];
        if (indeks < 0 || indeks >= hrane.Count || hrane[indeks] is not { } hrana) return;
        int broj = indeks < Kolicine[tip].Length ? Kolicine[tip][indeks] : 0;
        // Ordinary foods get their count text set too, but the badge around it stays hidden.
        Bedz(tanjir)?.SetActive(tip == Foods.Potions);
        if (tanjir < brojHraneNaTanjiru.Count && brojHraneNaTanjiru[tanjir] is { } t) t.Text = broj.ToString(System.Globalization.CultureInfo.InvariantCulture);
        hrana.SetParent(holder, true);
        hrana.Position = holder.Position;
        hrana.GameObject.SetActive(true);
        indeksHraneNaTanjiru[tanjir] = indeks;
    }

    public void SkloniKolicinuTekst(int tanjir)
    {
        Bedz(tanjir)?.SetActive(false);
        if (tanjir < brojHraneNaTanjiru.Count && brojHraneNaTanjiru[tanjir] is { } t) t.Text = "0";
    }

    // The count badge is the count text's grandparent.
    private GameObject? Bedz(int tanjir) =>
        tanjir < brojHraneNaTanjiru.Count ? brojHraneNaTanjiru[tanjir]?.Transform.Parent?.Parent?.GameObject : null;

    // ---- the arrows ----

    public void StrelicaLevo()
    {
        // Turning needs three filled places; with fewer entries the call is ignored.
        if (leviItem == null || srednjiItem == null || desniItem == null) return;
        // The linked list has ends, so stepping past the last entry continues from the first.
        var fresh = desniItem.Next ?? listaDostupneHrane.First!;
        // Must run before stanjeTanjira changes, as the spare plate is worked out from the old
        // turn. Going from turn 0 to 3, the entry put on plate 3 becomes the right one, and plate
        // 0 becomes the spare.
        Prikazi(fresh, RezervniTanjir);
        leviItem = srednjiItem;
        srednjiItem = desniItem;
        desniItem = fresh;
        stanjeTanjira = stanjeTanjira == 0 ? 3 : stanjeTanjira - 1;
    }

    public void StrelicaDesno()
    {
        if (leviItem == null || srednjiItem == null || desniItem == null) return;
        // The mirror of StrelicaLevo: the window moves one entry back, and from the first entry it
        // continues at the last. From turn 0 to 1, spare plate 3 becomes the left one.
        var fresh = leviItem.Previous ?? listaDostupneHrane.Last!;
        Prikazi(fresh, RezervniTanjir);
        desniItem = srednjiItem;
        srednjiItem = leviItem;
        leviItem = fresh;
        stanjeTanjira = stanjeTanjira == 3 ? 0 : stanjeTanjira + 1;
    }

    // ---- eating ----

    private static readonly (string Rec, int Od, int Baza)[] Words =
        [("Drinks", 11, 0), ("Fast", 9, 100), ("Meals", 10, 300), ("Fruits", 11, 200), ("Sweet", 10, 400), ("Veggies", 12, 500)];

    public void PojeoHranu(string ime)
    {
        Log.Info("pojeo je " + ime);
        foreach (var (rec, od, baza) in Words)
        {
            // The first word found decides, and Od is where the index digit stands in such a name.
            // A name with "Meals" and a 5 at position 10 gives 300 + 5 = 305, matching
            // JednaHrana.Id for kind 3, index 5. Without a digit there, nothing is eaten.
            if (!ime.Contains(rec, StringComparison.Ordinal)) continue;
            if (Indeks(ime, od) is int i) PojeoSaIndeksom(baza + i);
            return;
        }
        // Potions take their own path because their count array has to be lowered as well.
        if (ime.Contains("Potions", StringComparison.Ordinal) && Indeks(ime, 12) is int p) PojeoPotionsStvarno(p);
    }

    /// <summary>
    /// Reads exactly one character, so only indexes 0 to 9 can be expressed; null when the name is
    /// too short or the character is no digit.
    /// </summary>
    private static int? Indeks(string ime, int od) =>
        ime.Length > od && int.TryParse(ime.AsSpan(od, 1), out int i) ? i : null;

    /// <summary>
    /// These add the kind's hundred without checking i, so it must be an index within the kind: 100
    /// passed here would mean fast food 0.
    /// </summary>
    public void PojeoDrinksStvarno(int i) => PojeoSaIndeksom(i);
    public void PojeoFastFoodStvarno(int i) => PojeoSaIndeksom(100 + i);
    public void PojeoFruitsStvarno(int i) => PojeoSaIndeksom(200 + i);
    public void PojeoMealsStvarno(int i) => PojeoSaIndeksom(300 + i);
    public void PojeoSweetsStvarno(int i) => PojeoSaIndeksom(400 + i);
    public void PojeoVeggiesStvarno(int i) => PojeoSaIndeksom(500 + i);

    public void PojeoPotionsStvarno(int i)
    {
        // Lowered before PojeoSaIndeksom, whose redraw takes the badge's number from this array:
        // with 3 pieces, both the array and the node end at 2 and the badge shows 2.
        if (i >= 0 && i < kolicinaNamirnicaPotions.Length) kolicinaNamirnicaPotions[i] = Math.Max(0, kolicinaNamirnicaPotions[i] - 1);
        PojeoSaIndeksom(600 + i);
    }

    public void PojeoSaIndeksom(int id)
    {
        Log.Info("PojeoSaIndeksom " + id);
        var node = Find(id);
        // An id that is not in the list is ignored.
        if (node == null) return;
        if (id is >= 600 and <= 603)
        {
            Log.Info("nasao u listu");
            // JednaHrana is a struct and Value returns a copy, so the lowered entry has to be
            // written back to the node.
            var v = node.Value;
            v.SmanjiKolicinuZaJedan();
            node.Value = v;
            Log.Info("ostalo je jos: " + v.kolicinaHrane);
            if (v.kolicinaHrane != 0) VratiIStuHranu(v);
            else
            {
                Log.Info("nema vishe te hrane");
                // The entry's count is 0 by now, but the plates are matched by JednakiSu, which
                // ignores the count.
                IzbaciHranuIzListe(v);
            }
        }
        else
        {
            // Ordinary foods are not counted down; the same one is put back after the delay.
            StopRoutine(nameof(vratiHranu));
            StartRoutine(vratiHranu(node.Value));
        }
    }

    private LinkedListNode<JednaHrana>? Find(int id)
    {
        for (var c = listaDostupneHrane.First; c != null; c = c.Next)
            if (c.Value.idHrane == id) return c;
        return null;
    }

    public IEnumerator vratiHranu(JednaHrana hrana)
    {
        yield return Wait.Seconds(DelayVracanja);
        // The plates are compared after the wait, so if the ring has turned meanwhile the food
        // goes to the plate it belongs to now, or is left alone when it is no longer one of the
        // three.
        VratiIStuHranu(hrana);
    }

    public void VratiIStuHranu(JednaHrana hrana)
    {
        if (leviItem != null && leviItem.Value.JednakiSu(hrana)) Prikazi(leviItem, LeftTanjir);
        if (srednjiItem != null && srednjiItem.Value.JednakiSu(hrana)) Prikazi(srednjiItem, SrednjiTanjir);
        if (desniItem != null && desniItem.Value.JednakiSu(hrana)) Prikazi(desniItem, RightTanjir);
    }

    public void IzbaciHranuIzListe(JednaHrana hrana)
    {
        Log.Info("pokusava da izbaci hranu ");
        if (leviItem != null && leviItem.Value.JednakiSu(hrana))
        {
            Log.Info("izbacuje levi");
            // With one or two entries there is no further one to bring in, so only the badge is
            // hidden and its number zeroed.
            if (brojDostupnihUkupno > 2)
            {
                // The neighbour is taken before the removal, because a removed node loses its
                // links.
                var fresh = leviItem.Previous ?? listaDostupneHrane.Last!;
                // Removal is by value and compares the count too; it finds the entry because
                // PojeoSaIndeksom has already stored the lowered count in the node.
                listaDostupneHrane.Remove(leviItem.Value);
                leviItem = fresh;
                Prikazi(leviItem, LeftTanjir);
            }
            else SkloniKolicinuTekst(LeftTanjir);
        }
        if (srednjiItem != null && srednjiItem.Value.JednakiSu(hrana))
        {
            Log.Info("izbacuje srednji");
            if (brojDostupnihUkupno > 2 && desniItem != null)
            {
                listaDostupneHrane.Remove(srednjiItem.Value);
                // The gap is filled with the entry after the right one, moved in the list to stand
                // before it, so that list order keeps matching the plates: L M R X Y without M
                // becomes L X R Y.
                var posle = desniItem.Next ?? listaDostupneHrane.First!;
                if (posle != desniItem)
                {
                    listaDostupneHrane.Remove(posle);
                    listaDostupneHrane.AddBefore(desniItem, posle);
                }
                srednjiItem = posle;
                Prikazi(srednjiItem, SrednjiTanjir);
            }
            else SkloniKolicinuTekst(SrednjiTanjir);
        }
        if (desniItem != null && desniItem.Value.JednakiSu(hrana))
        {
            if (brojDostupnihUkupno > 2)
            {
                // The right place simply takes the following entry, or the first at the list's
                // end; its neighbours already stand in the right order, so nothing is relinked.
                var fresh = desniItem.Next ?? listaDostupneHrane.First!;
                listaDostupneHrane.Remove(desniItem.Value);
                desniItem = fresh;
                Prikazi(desniItem, RightTanjir);
            }
            else SkloniKolicinuTekst(RightTanjir);
        }
    }
}
