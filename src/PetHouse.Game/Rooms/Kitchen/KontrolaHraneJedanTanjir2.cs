using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Pet.Tutorial;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>
/// The kitchen's plate: one owned food at a time with its count, arrows to step through the others, and the
/// empty plate (whose button leads to the food shop) when nothing is owned. Eating takes a piece off the saved
/// stock at once; the list is rebuilt from the store each time the plate is shown and after each meal.
/// </summary>
public sealed class KontrolaHraneJedanTanjir2 : Component
{
    public const float DelayPonovnogPrikaza = 0.3f;

    // ---- links set in the scene ----

    public Transform? slotZaHranu, prazanSlot;

    /// <summary>The 48 food objects: entry 8 × category + index.</summary>
    public List<Transform?> sveHrane = new();

    public TextRenderer? brojHranaText;
    public GameObject? strelice, prazanTanjir;

    /// <summary>The count's badge, shown with a food on the plate (the empty plate needs no zero).</summary>
    public GameObject? foodBadgeCount;

    // ---- state ----

    public int[] brojHranaDrinks = new int[8], brojHranaFast = new int[8], brojHranaFruits = new int[8],
        brojHranaMeals = new int[8], brojHranaSweet = new int[8], brojHranaVeggies = new int[8];

    public List<ListaHrani> listaHrane = new();
    public int indeksTrenutneHrane;
    public bool prviPut = true;

    /// <summary>The six count arrays in category order.</summary>
    public int[][] Nizovi => [brojHranaDrinks, brojHranaFast, brojHranaFruits, brojHranaMeals, brojHranaSweet, brojHranaVeggies];

    protected override void OnShown()
    {
        indeksTrenutneHrane = 0;
        NapuniListuSaHranom();
        // Came from a reward card: the food won is the one on the plate.
        if (ShownOnOpening.Take(ShownOnOpening.Screen.Kitchen, out var asked)) StaviNaTanjir(asked.Category, asked.Index);
    }

    /// <summary>Puts an owned food on the plate; false when none of it is owned.</summary>
    public bool StaviNaTanjir(int kategorija, int indeks)
    {
        int mesto = Foods.PerCategory * kategorija + indeks;
        var hrana = kategorija is >= 0 and < Foods.Categories && indeks is >= 0 and < Foods.PerCategory && mesto < sveHrane.Count
            ? sveHrane[mesto] : null;
        int i = hrana == null ? -1 : listaHrane.FindIndex(s => s.hrana == hrana);
        if (i < 0)
        {
            Log.Info($"food {indeks} of category {kategorija} is not in the kitchen's list; the plate stays as it is");
            return false;
        }
        OdParentujHranu();
        indeksTrenutneHrane = i;
        PostaviHranuNaTanjir();
        return true;
    }

    protected override void OnHidden() => OdParentujHranu();

    public void NapuniListuSaHranom()
    {
        listaHrane.Clear();
        brojHranaDrinks = Foods.ReadStock(Foods.Drinks);
        brojHranaFast = Foods.ReadStock(Foods.FastFood);
        brojHranaFruits = Foods.ReadStock(Foods.Fruits);
        brojHranaMeals = Foods.ReadStock(Foods.Meals);
        brojHranaSweet = Foods.ReadStock(Foods.Sweets);
        brojHranaVeggies = Foods.ReadStock(Foods.Veggies);

        // The tutorial's first meal: one burger on the house, saved only when it is eaten.
        if (TutorijalGlavnaScena.tutorijalAktivan && prviPut)
        {
            prviPut = false;
            brojHranaFast[1] = 1;
        }

        var nizovi = Nizovi;
        for (int k = 0; k < nizovi.Length; k++)
            for (int i = 0; i < nizovi[k].Length; i++)
                if (nizovi[k][i] >= 1 && Foods.PerCategory * k + i < sveHrane.Count && sveHrane[Foods.PerCategory * k + i] is { } hrana)
                    listaHrane.Add(new ListaHrani(hrana, nizovi[k][i]));

        if (listaHrane.Count == 0)
        {
            indeksTrenutneHrane = 0;
            prazanTanjir?.SetActive(true);
            Log.Info("Nemas hranu");
            PostaviHranuNaTanjir();
        }
        else
        {
            if (indeksTrenutneHrane >= listaHrane.Count) indeksTrenutneHrane = 0;
            PostaviHranuNaTanjir();
            prazanTanjir?.SetActive(false);
        }
        strelice?.SetActive(listaHrane.Count > 1);
        foodBadgeCount?.SetActive(listaHrane.Count > 0);
    }

    public void PostaviHranuNaTanjir()
    {
        if (listaHrane.Count == 0)
        {
            indeksTrenutneHrane = 0;
            if (brojHranaText != null) brojHranaText.Text = "0";
            return;
        }
        var item = listaHrane[indeksTrenutneHrane];
        if (brojHranaText != null) brojHranaText.Text = item.kolicina.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (slotZaHranu == null) return;
        item.hrana.SetParent(slotZaHranu, false);
        var first = slotZaHranu.GetChild(0);
        first.LocalPosition = Vector3.Zero;
        first.GameObject.SetActive(true);
    }

    public void OdParentujHranu()
    {
        if (slotZaHranu is not { ChildCount: > 0 }) return;
        // The plate holds one food; park them all, so a stray second never shows.
        while (slotZaHranu.ChildCount > 0)
        {
            var hrana = slotZaHranu.GetChild(0);
            hrana.GameObject.SetActive(false);
            hrana.SetParent(prazanSlot, false);
        }
    }

    public void StrelicaLevo()
    {
        if (listaHrane.Count == 0) return;
        indeksTrenutneHrane--;
        if (indeksTrenutneHrane < 0) indeksTrenutneHrane = listaHrane.Count - 1;
        OdParentujHranu();
        PostaviHranuNaTanjir();
    }

    public void StrelicaDesno()
    {
        if (listaHrane.Count == 0) return;
        indeksTrenutneHrane++;
        if (indeksTrenutneHrane > listaHrane.Count - 1) indeksTrenutneHrane = 0;
        OdParentujHranu();
        PostaviHranuNaTanjir();
    }

    public int NadjiIndeksHraneUNizu(string ime)
    {
        int i = listaHrane.FindIndex(s => s.hrana.GameObject.Name == ime);
        return i < 0 ? 0 : i;
    }

    /// <summary>One piece of the named food was eaten: off the stock, saved at once, the plate refilled.</summary>
    public void PojeoHranu(string kojaHrana)
    {
        if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.PojeoHranuTutorijal();
        Log.Info("PojeoHranu: " + kojaHrana);
        if (Foods.TryParse(kojaHrana, out int kategorija, out int indeks))
        {
            var sequence = Nizovi[kategorija];
            sequence[indeks]--;
            if (sequence[indeks] <= 0)
            {
                sequence[indeks] = Math.Max(sequence[indeks], 0);
                indeksTrenutneHrane = 0;
                OdParentujHranu();
            }
            Foods.WriteStock(kategorija, sequence);
        }
        StopRoutine(nameof(PostaviHranuNaTanjirSaKasnjenjm));
        StartRoutine(PostaviHranuNaTanjirSaKasnjenjm());
    }

    public IEnumerator PostaviHranuNaTanjirSaKasnjenjm()
    {
        NapuniListuSaHranom();
        yield return Wait.Seconds(DelayPonovnogPrikaza);
        PostaviHranuNaTanjir();
    }

    public void StampajListu()
    {
        for (int i = 0; i < listaHrane.Count; i++)
            Log.Info("Li: " + i + " : " + listaHrane[i].hrana.GameObject.Name + " kol: " + listaHrane[i].kolicina);
    }

    public void StampajNiz(IReadOnlyList<Transform?> sequence)
    {
        for (int i = 0; i < sequence.Count; i++) Log.Info("El: " + i + " : " + sequence[i]?.GameObject.Name);
    }
}
