/*
 * Assembles the whole scene in code and wires its components together. Build takes the cameras,
 * HUD, panels and labels from the shared arcade frame, then adds the park, two walkers, end
 * triggers, effects, sounds and how-to pages. The controller object is left inactive with its
 * references filled in, and the how-to's last tap activates it. From then on the controller slides
 * the walkers, while the trigger components made here report hits and finished passes back to it
 * by object name, so the names given to objects are part of the wiring.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.WatchOut;


/// <summary>
/// The watch-out scene (build index 9): a park path; on each pass the puppy comes from one side and a big friendly
/// hippo from the other. The play camera shows 10 units from the path to the sky, so on 16:9 the
/// figures start 14.8 apart, each just inside its edge.
/// </summary>
public static class WatchOutBuilder
{
    public const int BuildIndex = 9;
    public const string SceneName = "WatchOut";
    public const string ArtPath = "Art/Minigames/watch";
    public const int Leaderboard = 9;
    public const float ViewSize = 5f, PathY = -3.6f, EdgeMargin = 1.6f;
    public const float JumpHeight = 2.6f, JumpSeconds = 0.7f;

    private static readonly Vector2 HippoFeet = new(640f, 600f);

    /// <summary>
    /// Order matters here: the camera must have its size before ScreenToWorldPoint gives the
    /// waiting places, and the pages must have added their labels before the localiser receives
    /// them.
    /// </summary>
    public static void Build(Scene scene)
    {
        var art = ArtSprites.Load(ArtPath);
        var frameArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        var frame = ArcadeFrameBuilder.Build(parent => HowToPage(parent), Leaderboard);
        // A copy, so that the pages can add or replace entries 15 to 18 without changing the
        // frame's own dictionary.
        var labels = new Dictionary<int, TextRenderer>(frame.Labels);
        var camera = frame.RoomCamera;
        camera.OrthographicSize = ViewSize;
        // The walkers come in from the window's own edges: a narrower window only shortens their way, while the
        // sky and the path keep to the window's height.
        camera.MinimumAspect = 0f;
        // Scales the park from the design camera's size to this one, so it fills the same share of
        // the view; equal sizes would give 1.
        float k = ViewSize / Design.CameraSize;

        var park = Sprite("Belo", art, "park", null, Vector3.Zero, -100);
        park.Transform.LocalScale = new Vector3(k, k, 1f);

        // ---- the two walkers, each with its side's big and small figure ----
        var path = new GameObject("Staza");
        // The parent sits at -3.6 - 1.01 = -4.61, so a walker at local height StartY stands at
        // -3.6, on the path. Changing StartY alone therefore leaves the figures on the ground.
        path.Transform.Position = new Vector3(0f, PathY - KontrolaWatchOut.StartY, 0f);
        // One clip serves all four figures. Its empty path means the object that plays it, so a
        // figure rises inside its walker while the walker keeps sliding.
        var jump = JumpClip();
        var dogArt = ArtSprites.Load(PetBuilder.DogArt);
        var (left, leftBig, leftSmall, leftBigAnimator, leftSmallAnimator) = Walker("Levo", path.Transform, art, dogArt, jump, -1f);
        var (right, rightBig, rightSmall, rightBigAnimator, rightSmallAnimator) = Walker("Desno", path.Transform, art, dogArt, jump, 1f);

        // At 16:9 this is 8.89 + 1.6 = 10.49, beyond the visible edge at 8.89, so a figure has
        // left the view before it ends the pass.
        float edge = ViewSize * Design.Width / Design.Height + EdgeMargin;
        foreach (float side in new[] { -1f, 1f })
        {
            var end = new GameObject(side < 0 ? "KrajLevo" : "KrajDesno");
            end.Transform.Position = new Vector3(side * edge, PathY + 1f, 0f);
            end.AddComponent<BoxCollider2D>(c =>
            {
                // Centred at -2.6, the box spans -7.6 to 2.4, so a figure still in the air, with
                // its feet at most at -1, meets it too. Each arrival calls KrajJedne, which
                // restarts the pause before the next pair.
                c.Size = new Vector2(0.4f, 10f);
                c.IsTrigger = true;
            });
            end.AddComponent<SkriptaOpet>();
        }

        // ---- the coin of a scoring pass, its stars, and the burst of a hit ----
        var coin = new GameObject("Novcic");
        coin.Transform.Position = new Vector3(0f, 2.6f, 0f);
        // Must stay the coin's first child: the controller places the stars at child 0. The clip
        // below also finds it by the name "Slika".
        Sprite("Slika", art, "coin", coin.Transform, Vector3.Zero, 50);
        new GameObject("Zvezde", coin.Transform).Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);
        coin.AddComponent<LegacyAnimation>(a =>
        {
            a.DefaultClip = "Novcic";
            // Pops from nothing to 1.25 at 0.15 s, settles at 1 by 0.3 s and drifts up until 0.7
            // s. That length equals the controller's CoinFade, so the stars appear where the
            // coin's rise ends.
            a.AddClip(new AnimationClip("Novcic", 0.7f, WrapMode.Once)
                .LocalScale("Slika", (0f, Vector3.Zero), (0.15f, new Vector3(1.25f)), (0.3f, Vector3.One), (0.7f, Vector3.One))
                .LocalPosition("Slika", (0f, new Vector3(0f, -0.6f, 0f)), (0.3f, Vector3.Zero), (0.7f, new Vector3(0f, 0.2f, 0f))), "Novcic");
        });
        coin.SetActive(false);
        // A template that stays hidden; each scoring pass shows a copy, which SelfRemove takes
        // away after 1.2 s. The name must match StarsCopy without its "(Clone)" ending, or the end
        // of a run won't find a leftover copy.
        var stars = new GameObject("HolderZaZvezdiceWatchOut");
        Sprite("Slika", art, "stars", stars.Transform, Vector3.Zero, 55);
        stars.AddComponent<SelfRemove>();
        stars.SetActive(false);
        var effect = new GameObject(PustiEfekat.ObjectName);
        effect.AddComponent<PustiEfekat>();
        // PustiEff moves and shows the first child, so the burst must come before any other child
        // added here.
        Sprite("Prasak", art, "boom", effect.Transform, Vector3.Zero, 60).SetActive(false);

        // ---- the how-to, four pictures; the game shows after the last ----
        var howTo = Objects.At("ObjasnjenjeWatch", new Vector2(640f, 360f), frame.HudRoot.Transform);
        var middle = Page("Sredina", 16, howTo.Transform, labels, null, 0f);
        var rightPage = Page("Desno", 17, howTo.Transform, labels, art, 1f);
        var leftPage = Page("Levo", 18, howTo.Transform, labels, art, -1f);
        var tap = Page("Tap", 15, howTo.Transform, labels, null, 0f);
        // Leaves only the middle picture showing, which is what step 0 of the how-to expects.
        foreach (var page in new[] { rightPage, leftPage, tap }) page.SetActive(false);

        var sounds = frame.HudRoot.Transform;
        var coinSound = ArcadeFrameBuilder.Sound("NovcicSound", ArcadeSounds.Point, sounds, volume: 0.7f);
        var over = ArcadeFrameBuilder.Sound("GameOver", ArcadeSounds.Hit, sounds);
        var hop = ArcadeFrameBuilder.Sound("Jump", ArcadeSounds.Jump, sounds, volume: 0.7f);

        var control = new GameObject(KontrolaWatchOut.ObjectName);
        var kontrola = control.AddComponent<KontrolaWatchOut>(c =>
        {
            c.NovcicSound = coinSound;
            c.GameOver = over;
            c.Jump = hop;
            c.dugme = frame.Click;
            c.Belo = park.GetComponent<SpriteRenderer>();
            c.Boje = new[] { Color.White, Color.FromHex("#FFF3D6"), Color.FromHex("#E8F7FF") };
            c.Brojka = frame.HudScore;
            c.BrojkaCoins = frame.HudCoins;
            c.BrojkaCoinsFinal = frame.EndCoins;
            c.Levo = left.Transform;
            c.Desno = right.Transform;
            // The order is fixed by the controller: it shows 0 with 3, or 1 with 2, so that each
            // pair has one big and one small figure. Swapping the last two would pair big with big
            // and small with small.
            c.Delovi = new GameObject?[] { leftBig, leftSmall, rightBig, rightSmall };
            c.KrajEkran = frame.EndPanel;
            c.ScoreText = frame.EndScore;
            c.HighscoreText = frame.EndBest;
            c.PauzaEkran = frame.PauseMenu;
            c.HUD = frame.Hud;
            c.revievEkran = frame.Offer;
            c.revievEkran2 = frame.MissedBonus;
            c.novcic = coin;
            c.Levo1 = leftBig;
            c.Levo2 = leftSmall;
            c.Desno1 = rightBig;
            c.Desno2 = rightSmall;
            c.zvezdice = stars;
            c.leviAnimatorMali = leftSmallAnimator;
            c.leviAnimatorVeliki = leftBigAnimator;
            c.desniAnimatorMali = rightSmallAnimator;
            c.desniAnimatorVeliki = rightBigAnimator;
            // Despite its name this gets the room camera, since the controller measures the
            // walkers' start from the visible edge with it. The similarly named HudCamera below is
            // the one for button clicks.
            c.hudKamera = camera;
            c.mainCamera = camera;
            c.HudCamera = frame.HudCamera;
            c.NewBest = frame.NewBest;
        });
        // Kept off so that its OnStart, which picks the first pair, waits for the how-to to end.
        control.SetActive(false);
        howTo.AddComponent<ObjasnjenjeWatch>(o =>
        {
            o.Sredina = middle;
            o.Desno = rightPage;
            o.Levo = leftPage;
            o.Tap = tap;
            o.Kontrola = control;
        });
        // Until the game starts the figures wait just inside the edges, as it will place them.
        float wait = -camera.ScreenToWorldPoint(Vector3.Zero).X - KontrolaWatchOut.StartInset;
        // The same sum as in VratiPozicije, so nothing jumps when the game starts: at 16:9, 8.89 -
        // 1.5 = 7.39 on either side.
        left.Transform.LocalPosition = new Vector3(-wait, KontrolaWatchOut.StartY, 0f);
        right.Transform.LocalPosition = new Vector3(wait, KontrolaWatchOut.StartY, 0f);
        // Leaves the small figure on the left and the big one on the right, a valid pair to look
        // at until the controller picks its own.
        leftBig.SetActive(false);
        rightSmall.SetActive(false);

        ArcadeFrameBuilder.AddOffers<ReviveEkranWatchOut>(frame, o => o.kontrola = kontrola);
        frame.HudRoot.AddComponent<XMLWatchOut>(l =>
            l.Tekstovi = ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.XMLWatchOut.Digits));
    }

    // A walker: a body the game slides along the path, with the hippo (solid, "Veliki") and the puppy (its trigger).
    private static (GameObject Walker, GameObject Big, GameObject Small, Animator BigAnimator, Animator SmallAnimator) Walker(
        string side, Transform parent, VectorArt? art, VectorArt? dogArt, AnimationClip jump, float facing)
    {
        var walker = new GameObject(side, parent);
        walker.AddComponent<Rigidbody2D>(b =>
        {
            // The controller writes the walker's position itself, so gravity, which the how-to
            // sets to -20, must not pull it off the path. Fixed rotation keeps a contact from
            // tipping it over.
            b.GravityScale = 0f;
            b.FixedRotation = true;
            b.CanSleep = false;
        });
        string flag = facing < 0 ? KontrolaWatchOut.LeftFlag : KontrolaWatchOut.RightFlag;

        // The name must contain "Veliki": TriggerMali ignores every collider without it, including
        // the path's ends.
        var big = new GameObject(side + "Veliki", walker.Transform);
        big.AddComponent<BoxCollider2D>(c =>
        {
            // This box spans 0.05 to 1.55 above the ground and the small one 0.05 to 0.95. The
            // puppy must rise over 1.5 to clear the hippo, and the clip has it at 1.7 from 0.12 s
            // to 0.58 s or higher. The hippo needs only 0.9 to clear the puppy. If both jump at
            // the same moment they rise together and still collide.
            c.Size = new Vector2(1.8f, 1.5f);
            c.Offset = new Vector2(0f, 0.8f);
        });
        if (art != null && ArtSprites.Element(art, "hippo", HippoFeet) is { } hippo)
            new GameObject("Slika", big.Transform).AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = hippo;
                r.SortingOrder = 20;
                r.FlipX = facing > 0;
            });
        big.AddComponent<LegacyAnimation>(a =>
        {
            // The jump plays only when the controller calls PlayFromStart after a tap.
            a.PlayAutomatically = false;
            a.AddClip(jump, KontrolaWatchOut.JumpClip);
        });
        var bigAnimator = big.AddComponent<Animator>(a => a.Controller = FlagController(flag));

        var small = new GameObject(side + "Mali", walker.Transform);
        small.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(0.7f, 0.9f);
            c.Offset = new Vector2(0f, 0.5f);
            c.IsTrigger = true;
        });
        if (dogArt != null) RigObjects.Build("Ljubimac", dogArt, Vector2.Zero, small.Transform, 30, 0.24f).Transform.LocalPosition = Vector3.Zero;
        // Hangs from the walker, not the puppy, because TriggerMali switches the puppy off on a
        // hit and would hide a child of it as well.
        var dizzy = Sprite("Zvezdice", art, "stars", walker.Transform, new Vector3(0f, 1.4f, 0f), 40);
        dizzy.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        dizzy.SetActive(false);
        small.AddComponent<TriggerMali>(t => t.Efekat = dizzy);
        small.AddComponent<LegacyAnimation>(a =>
        {
            a.PlayAutomatically = false;
            a.AddClip(jump, KontrolaWatchOut.JumpClip);
        });
        var smallAnimator = small.AddComponent<Animator>(a => a.Controller = FlagController(flag));
        return (walker, big, small, bigAnimator, smallAnimator);
    }

    /// <summary>
    /// Gives the animator the flag that the controller sets on a jump and clears after the pass.
    /// There is one state and no transition, so the visible jump comes from the LegacyAnimation
    /// clip alone.
    /// </summary>
    private static AnimatorController FlagController(string flag)
    {
        var controller = new AnimatorController("skok");
        controller.AddBool(flag);
        controller.AddState("Hoda");
        return controller;
    }

    // Up and down in 0.7 s, highest at 2.6 units, hanging a little at the top.
    private static AnimationClip JumpClip() => new AnimationClip(KontrolaWatchOut.JumpClip, JumpSeconds, WrapMode.Once)
        .LocalPosition("", (0f, Vector3.Zero), (0.12f, new Vector3(0f, 1.7f, 0f)), (0.35f, new Vector3(0f, JumpHeight, 0f)),
            (0.58f, new Vector3(0f, 1.7f, 0f)), (JumpSeconds, Vector3.Zero));

    /// <summary>
    /// Makes one how-to picture and files its text under the entry number for the localiser. A side
    /// of 1 puts an arrow at x 960, -1 puts it at 320, and 0 leaves it out.
    /// </summary>
    private static GameObject Page(string name, int entry, Transform parent, Dictionary<int, TextRenderer> labels, VectorArt? art, float side)
    {
        var page = Objects.At(name, new Vector2(640f, 360f), parent);
        labels[entry] = Texts.Create("Tekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, entry), new Vector2(640f, 250f), 56f,
            ArcadeFrameBuilder.Cream, parent: page.Transform, order: ArcadeFrameBuilder.HudOrder + 5,
            outline: ArcadeFrameBuilder.Outline, outlineDesignWidth: 6f);
        if (side != 0f)
        {
            var arrow = ArcadeFrameBuilder.Picture("Strelica", art, "arrow", new Vector2(640f + 320f * side, 400f), page.Transform,
                ArcadeFrameBuilder.HudOrder + 5, 1.4f);
            // A negative width mirrors the same arrow picture to point the other way; the 1.4
            // repeats the size given above.
            if (arrow != null && side < 0f) arrow.Transform.LocalScale = new Vector3(-1.4f, 1.4f, 1f);
        }
        return page;
    }

    /// <summary>
    /// The frame calls this to fill its own help page, which reuses texts 16 to 18 of the opening
    /// pictures.
    /// </summary>
    private static void HowToPage(Transform parent)
    {
        ArcadeFrameBuilder.Label("Tekst", 16, new Vector2(640f, 300f), 40f, parent);
        ArcadeFrameBuilder.Label("Tekst2", 17, new Vector2(640f, 420f), 30f, parent);
        ArcadeFrameBuilder.Label("Tekst3", 18, new Vector2(640f, 500f), 30f, parent);
    }

    /// <summary>
    /// Returns an object even when the art or the element is missing, only without a renderer, so
    /// callers can position or hide it unchecked. With a null parent the position is a world one.
    /// </summary>
    private static GameObject Sprite(string name, VectorArt? art, string element, Transform? parent, Vector3 at, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        if (art != null && ArtSprites.Element(art, element) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = order;
            });
        return go;
    }
}
