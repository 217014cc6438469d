namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>
/// A projectile in flight: it flies straight along the cannon's angle until it meets a monkey or the clearing's
/// border. An ordinary one must meet a monkey; a bomb must miss them; a shrinking one shrinks the monkey it meets.
/// </summary>
public sealed class KretanjeBanana : Component
{
    public const float StartSpeed = 8f, Radius = 0.22f, SpinSpeed = 540f;

    /// <summary>The clearing's border: past it a projectile has missed both monkeys.</summary>
    public const float BorderX = 3.5f, BorderTop = 4.75f, BorderBottom = -5.3f;

    public bool kreni;
    public float Speed = StartSpeed;
    public float ugao;
    public kontrolaEkrana? ekrani;
    public kontrolaMajmuni? kontrola;

    private bool _bomb, _shrinks;

    /// <summary>Starts the flight along an angle in degrees.</summary>
    public void KreciSe(float angle)
    {
        ekrani ??= GameObject.Find(kontrolaEkrana.ObjectName)?.GetComponent<kontrolaEkrana>();
        kontrola ??= GameObject.Find(kontrolaMajmuni.ObjectName)?.GetComponent<kontrolaMajmuni>();
        _bomb = kontrolaMajmuni.aktivnaBomba;
        _shrinks = !_bomb && kontrolaMajmuni.aktivnoSmanjivanje;
        Speed = StartSpeed;
        ugao = angle;
        kreni = true;
    }

    public static bool OutOfBounds(Vector3 p) => MathF.Abs(p.X) > BorderX || p.Y > BorderTop || p.Y < BorderBottom;

    protected override void OnFixedStep()
    {
        if (!kreni) return;
        float a = ugao * MathF.PI / 180f, dt = Time.FixedDeltaTime;
        var p = Transform.Position;
        p = new Vector3(p.X + Speed * dt * MathF.Cos(a), p.Y + Speed * dt * MathF.Sin(a), p.Z);
        Transform.Position = p;
        if (Transform.ChildCount > 0)
            Transform.GetChild(0).LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -SpinSpeed * dt * MathF.PI / 180f);
        string? hit = kontrola?.moverGore?.Covers(p, Radius) == true ? "MajmunGore"
            : kontrola?.moverDole?.Covers(p, Radius) == true ? "MajmunDole" : null;
        if (hit != null) Contact(hit);
        else if (OutOfBounds(p)) Contact("Granica");
    }

    /// <summary>What the projectile met, by name, as its trigger would report it.</summary>
    public void Contact(string name)
    {
        if (!kreni) return;
        if (name.Contains("Granica"))
        {
            kreni = false;
            if (_bomb) kontrola?.PogodjenaGranicaBombom();
            else UpaliEkran(1);
        }
        else if (name.Contains("MajmunGore") || name.Contains("MajmunDole"))
        {
            kreni = false;
            if (_bomb)
            {
                PogodjenMajmun(name);
                UpaliEkran(1);
            }
            else if (_shrinks) SmanjiMajmuna(name);
            else PogodjenMajmun(name);
        }
        else return;
        kontrola?.ProveriKojiJeSledeciMetak();
        GameObject.Destroy(GameObject);
    }

    public void UpaliEkran(int index) => ekrani?.UpaliNoviEkran(index);

    public void PogodjenMajmun(string name) => kontrola?.PogodjenMajmun(name);

    public void SmanjiMajmuna(string name) => kontrola?.SmanjiMajmuna(name);

    public void PromasenMajmun() { }
}
