using PetHouse.Engine.Animation;
namespace PetHouse.Game.Minigames.Smash;

/// <summary>
/// One zombie of the pool: walks down its lane by its kind's rule, reacts to a tap and tells the controller when
/// it reached the fence. Kinds: plain, zigzag (bounces off the lawn's sides), accelerating, direction-changing,
/// double-strength (a helmet: two taps), sleepy (must be let through) and coin carriers.
/// </summary>
public sealed class kretanjeZombija : Component
{
    public static readonly Vector3 Parking = new(0f, -6f, -5f);
    public const float LeftHeading = 40f, RightHeading = -40f;

    /// <summary>How far inside the lawn's edges a zombie's middle turns back, and where the fence stops it.</summary>
    public const float SideMargin = 0.5f, FenceY = -5.2f;

    public GameObject? fleka1, fleka2, fleka3, fleka4, fleka5;
    public GameObject? Zvezdice;
    public PustajZombije? spawner;
    public bool cikCakLeviodZida, cikCakDesniodZida;
    public bool UbrazavaOdPola, MenjajuPravac, DuploJaci, Propusti, ObicniBrzi, Novcic;
    public float brzinaZombija = SmashBuilder.PlainSpeed;
    public float ubrzanje;
    public float ugao;
    public bool promeniSmerLevo, promeniSmerDesno;
    public bool jednomSkren1 = true, jednomSkren2 = true, jednomSkren3 = true;
    public int brojacDuploJaci;
    public bool flekaDuploJaci;
    public bool flekaPropusti = true;

    private bool _atLeft, _atRight;

    private bool Zigzag => cikCakLeviodZida || cikCakDesniodZida;

    /// <summary>The extra speed of a lap: 1.25 in lap two, 1.5 in lap three.</summary>
    public static float LapExtra(bool lapTwo, bool lapThree) => lapTwo ? 1.25f : lapThree ? 1.5f : 0f;

    protected override void OnShown()
    {
        jednomSkren1 = jednomSkren2 = jednomSkren3 = true;
        _atLeft = _atRight = false;
        ugao = 0f;
        Transform.LocalRotation = Quaternion.Identity;
        ubrzanje = LapExtra(PustajZombije.drugiKrug, PustajZombije.treciKrug);
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(true);
        if (cikCakLeviodZida) promeniSmerLevo = true;
        else if (cikCakDesniodZida) promeniSmerDesno = true;
        else if (DuploJaci)
        {
            brzinaZombija = -2f - ubrzanje;
            brojacDuploJaci = 0;
        }
        else if (ObicniBrzi) brzinaZombija = -2f - ubrzanje;
        else if (MenjajuPravac) brzinaZombija = -3.5f - ubrzanje;
    }

    protected override void OnFixedStep()
    {
        float y = Transform.Position.Y;
        if (Zigzag)
        {
            brzinaZombija = cikCakLeviodZida ? -3f - ubrzanje : -3.5f - ubrzanje;
            TakeTurn();
        }
        else if (UbrazavaOdPola)
        {
            if (y < 0f) brzinaZombija = -4f - ubrzanje;
        }
        else if (Propusti) brzinaZombija = -2f - ubrzanje;
        else if (MenjajuPravac)
        {
            if (y > 2f && y < 4.65f && jednomSkren1)
            {
                jednomSkren1 = false;
                brzinaZombija = -3.5f - ubrzanje;
                promeniSmerLevo = true;
            }
            else if (y > -2f && y < 2f && jednomSkren2)
            {
                jednomSkren2 = false;
                brzinaZombija = -5f - ubrzanje;
                promeniSmerDesno = true;
            }
            else if (y < -2f && jednomSkren3)
            {
                jednomSkren3 = false;
                brzinaZombija = -3.5f - ubrzanje;
                promeniSmerLevo = true;
            }
            TakeTurn();
        }
        if (!glavnaKontrola.upaljenaPauza) Advance(Time.FixedDeltaTime);
        Contacts();
    }

    private void TakeTurn()
    {
        if (promeniSmerLevo)
        {
            ugao = LeftHeading;
            promeniSmerLevo = false;
        }
        else if (promeniSmerDesno)
        {
            ugao = RightHeading;
            promeniSmerDesno = false;
        }
        else return;
        // The picture leans into its walk: feet first along the heading.
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -ugao * 0.5f * MathF.PI / 180f);
    }

    /// <summary>One step down the heading: a speed of -3 walks 3 units a second; +40 degrees leans left.</summary>
    public void Advance(float dt)
    {
        float a = ugao * MathF.PI / 180f;
        float d = -brzinaZombija * dt;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X - MathF.Sin(a) * d, p.Y - MathF.Cos(a) * d, p.Z);
    }

    // The lawn's sides and the fence, as the colliders there would report them.
    private void Contacts()
    {
        float x = Transform.Position.X;
        float left = (spawner?.sirinaLevo ?? -3.6f) + SideMargin, right = (spawner?.sirinaDesno ?? 3.6f) - SideMargin;
        bool atLeft = x < left, atRight = x > right;
        if (atLeft && !_atLeft) promeniSmerDesno = true;
        if (atRight && !_atRight) promeniSmerLevo = true;
        _atLeft = atLeft;
        _atRight = atRight;
        if (Transform.Position.Y > FenceY) return;
        if (!Propusti && !Novcic) GameObject.Find(glavnaKontrola.ObjectName)?.SendMessage(nameof(glavnaKontrola.PodesiBrojPromasaja));
        PodesiNaPocetnoMesto();
    }

    /// <summary>Pending turns, for a game that steers a zombie from outside.</summary>
    public void SkreniLevo() => promeniSmerLevo = true;

    public void SkreniDesno() => promeniSmerDesno = true;

    /// <summary>Out of play: hidden and parked below the lawn.</summary>
    public void PodesiNaPocetnoMesto()
    {
        CancelInvoke(nameof(Ukloni));
        Transform.Position = Parking;
        Transform.LocalRotation = Quaternion.Identity;
        GameObject.SetActive(false);
    }

    /// <summary>A tap on this zombie (its name says which splat it leaves).</summary>
    public void KlikNaZombija(string ime)
    {
        bool remove = true, splat = true;
        if (DuploJaci)
        {
            if (brojacDuploJaci == 0)
            {
                brojacDuploJaci = 1;
                flekaDuploJaci = false;
                remove = false;
                brzinaZombija = -1f;
                StartRoutine(Oporavak());
                GetComponent<LegacyAnimation>()?.PlayFromStart(SmashBuilder.WobbleClip);
            }
            else
            {
                brojacDuploJaci = 0;
                flekaDuploJaci = true;
            }
            splat = flekaDuploJaci;
        }
        else if (Propusti)
        {
            remove = false;
            if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(false);
            splat = flekaPropusti;
            flekaPropusti = false;
        }
        if (remove) Invoke(nameof(Ukloni), 0.05f);
        if (Novcic) Effect(Zvezdice);
        else if (splat) Effect(ime.StartsWith("ZombiObican") ? fleka1 : ime.StartsWith("ZombiCikCak") ? fleka2 :
            ime.StartsWith("ZombiPropus") ? fleka3 : ime.StartsWith("ZombiUbrzav") ? fleka4 : ime.StartsWith("ZombiDuploJ") ? fleka5 : null);
    }

    private IEnumerator Oporavak()
    {
        yield return Wait.Seconds(0.3f);
        brzinaZombija = -3f - ubrzanje;
    }

    public void Ukloni() => PodesiNaPocetnoMesto();

    private void Effect(GameObject? template)
    {
        if (template == null) return;
        var p = Transform.Position;
        var copy = GameObject.Instantiate(template, new Vector3(p.X, p.Y, p.Z - 0.1f), Quaternion.Identity);
        copy.SetActive(true);
    }
}
