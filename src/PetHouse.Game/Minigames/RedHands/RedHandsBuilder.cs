/*
 * Builds the red hands scene in one call to Build, on top of the frame that ArcadeFrameBuilder
 * makes. Build creates the visible parts first, then the match control and the screens'
 * components, because those are handed the finished objects as they are added. The private helpers
 * make one kind of part each and, where it matters, turn or mirror it for the upper player. Two
 * arrays fill up along the way: slots collects texts by localiser index and hints collects prompts
 * by hint index. The class keeps no state of its own; kontrolaRuku and the screen components take
 * over once the scene exists.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.RedHands;

/// <summary>
/// The red hands scene (build index 11), upright: a play table for two (the upper player's lilac half, the lower
/// player's peach half), a mitten hand for each, their big slap buttons, hints, minus marks and wins, the start
/// screen with the rules, the frame's pause menu with a how-to page, and an end screen that pays the match.
/// </summary>
public static class RedHandsBuilder
{
    public const int BuildIndex = 11;
    public const string SceneName = "RedHands";
    public const string ArtPath = "Art/Minigames/redhands";
    /// <summary>
    /// World units measured from the middle of the table, mirrored for the two players. The upper
    /// hand rests at y 1.25, slaps at -0.85, which is past the middle and into the other half, and
    /// pulls back to 3.4. The buttons at 4.85 stay inside the view, which ends at 6.4.
    /// </summary>
    public const float ViewSize = 6.4f, HandRest = 1.25f, HandSlap = 0.85f, HandBack = 3.4f, HandScale = 1.6f, ButtonY = 4.85f;
    /// <summary>
    /// Half of the design's width in world units. The screen is upright, so the design's long side
    /// runs vertically and this half length serves as the HUD camera's size.
    /// </summary>
    public const float HudSize = Design.Width / 2f / Design.UnitsPerWorldUnit;

    /// <summary>Slots of the scene's localiser table that this scene fills (the others stay empty).</summary>
    public const int SlotPlay = 5, SlotMissUp = 7, SlotMissDown = 8, SlotFreeUp = 11, SlotFreeDown = 12, SlotAttackUp = 15,
        SlotAttackDown = 16, SlotDefendUp = 19, SlotDefendDown = 20, SlotPause = 31, SlotTitle = 35, SlotSlapUp = 36, SlotSlapDown = 37,
        SlotPullUp = 44, SlotPullDown = 45, SlotEndTitle = 52, SlotCoins = 53;

    /// <summary>A hand's motions. An attack reaches the other hand at a fifth of its length: the defender's window.</summary>
    public static HandClip[] Motions(string side) => new[]
    {
        new HandClip(side + "_Napad", 1.75f, HandPose.Rest, (0.35f, HandPose.Slap), (0.6f, HandPose.Slap), (1.1f, HandPose.Rest)),
        new HandClip(side + "_Odbrana", 0.3f, HandPose.Rest, (0.15f, HandPose.Back)),
        new HandClip(side + "_Kraj", 0.5f, HandPose.Back, (0.5f, HandPose.Rest)),
        new HandClip(side + "_VracaSe", 0.6f, HandPose.Back, (0.6f, HandPose.Rest)),
        new HandClip(side + "_VracaSe1", 0.5f, HandPose.Back, (0.5f, HandPose.Rest)),
    };

    private static readonly Color Coral = Color.FromHex("#F2545B"), Blue = Color.FromHex("#1F73A8");

    public static void Build(Scene scene)
    {
        scene.Orientation = ScreenOrientation.Portrait;
        // The art may be null; Sprite then adds no renderer, and the objects are still created so
        // that the wiring below holds.
        var art = ArtSprites.Load(ArtPath);
        var frameArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        // Slot i belongs to entry i of Digits, so the two have equal length. The highest slot
        // filled by name is SlotCoins, 53, so the table needs at least 54 entries or the build
        // fails on the index.
        var slots = new TextRenderer?[MinigameLocaliserTable.xmlParserRedHands.Digits.Length];
        TextRenderer? closeLabel = null;
        var frame = ArcadeFrameBuilder.Build(parent => closeLabel = HowTo(parent, frameArt), 0);
        ArcadeFrameBuilder.Upright(frame, HudSize);
        // The frame's own pause, end and how-to logic goes, while its panels stay. Further down
        // pauseEkran, KrajEkranRedHands and TutorijalEkranRedHands are put on those panels; with
        // both sets in place, one tap would be answered twice.
        GameObject.Destroy(frame.Pause);
        GameObject.Destroy(frame.End);
        GameObject.Destroy(frame.HowToPage.GetComponent<HowToPage>());
        frame.PauseMenu.Name = "PauzaEkran";
        frame.Hud.SetActive(false);
        var camera = frame.RoomCamera;
        // The size is half the view's height, so the table is seen from y -6.4 to 6.4. Centring x
        // and y on zero puts the line between the players in the middle of the screen; z is kept
        // as the frame set it.
        camera.OrthographicSize = ViewSize;
        camera.Transform.Position = new Vector3(0f, 0f, camera.Transform.Position.Z);
        // Four slots in a row, 31 to 34, in the order title, exit, resume, restart. The next slot,
        // 35, is already SlotTitle, so this run cannot grow.
        slots[SlotPause] = frame.Labels[FrameTexts.PauseTitle];
        slots[SlotPause + 1] = frame.Labels[FrameTexts.Exit];
        slots[SlotPause + 2] = frame.Labels[FrameTexts.Resume];
        slots[SlotPause + 3] = frame.Labels[FrameTexts.Restart];

        // ---- the table, always there ----
        var table = new GameObject("Sto");
        // The table and the medallion stay outside the play screen, so they remain visible when
        // the play screen is switched off.
        table.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        Sprite(table, art, "table", -100);
        var back = new GameObject("Pozadina");
        back.Transform.Position = new Vector3(0f, 0f, 0f);
        var arrow = new GameObject("Strelica", back.Transform);
        arrow.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        Sprite(arrow, art, "medallion", 5);
        back.AddComponent<RotacijaStola>();

        // ---- the play screen and the match under it ----
        var play = new GameObject("GamePlayEkran");
        // The match hangs under the play screen, so hiding that screen hides hands, buttons, hints
        // and the match control together.
        var match = new GameObject("Mec", new GameObject("Igra", play.Transform).Transform);
        Half(kontrolaRuku.UpperCollider, 1f, match.Transform);
        Half(kontrolaRuku.LowerCollider, -1f, match.Transform);
        var upper = Hand("RukaGore", "GR", true, art, match.Transform);
        var lower = Hand("RukaDole", "DR", false, art, match.Transform);
        // The sign of y is given by the caller, while the flag only turns the picture; the two
        // have to agree for each player.
        var buttonUp = SlapButton("DugmeGore", "DugmeGoreNazad", art, "btn-slap-blue", ButtonY, true, match.Transform);
        var buttonDown = SlapButton("DugmeDole", "DugmeDoleNazad", art, "btn-slap", -ButtonY, false, match.Transform);
        // Each row ties a position in hints to a localiser slot and a text entry. Both players use
        // the same entries (42, 66, 41 and 67) but have separate slots, since each has a text
        // object of their own. Hints 0 to 2 and 6 belong to the upper player, 3 to 5 and 7 to the
        // lower; kontrolaRuku receives the array in this order.
        var hints = new GameObject?[RedHandsHints.Count];
        (int Hint, int Slot, int Entry, bool Up, Color Colour)[] hintTexts =
        {
            (0, SlotAttackUp, 42, true, Coral), (1, SlotSlapUp, 66, true, ArcadeFrameBuilder.Ink), (2, SlotDefendUp, 41, true, Blue),
            (3, SlotAttackDown, 42, false, Coral), (4, SlotSlapDown, 66, false, ArcadeFrameBuilder.Ink), (5, SlotDefendDown, 41, false, Blue),
            (6, SlotPullUp, 67, true, ArcadeFrameBuilder.Ink), (7, SlotPullDown, 67, false, ArcadeFrameBuilder.Ink),
        };
        foreach (var h in hintTexts)
        {
            // All four hints of a player share one spot, at y 3.45 or -3.45, so two shown together
            // would be drawn over each other.
            var t = WorldText("Savet" + h.Hint, h.Entry, new Vector3(0f, h.Up ? 3.45f : -3.45f, 0f), 40f, h.Colour, h.Up, match.Transform, 60);
            slots[h.Slot] = t;
            hints[h.Hint] = t.GameObject;
        }
        var marksUp = Marks("NegPoeniGore", new Vector3(-2.45f, 2.55f, 0f), true, art, match.Transform);
        var marksDown = Marks("NegPoeniDole", new Vector3(-2.45f, -2.55f, 0f), false, art, match.Transform);
        // Entry -1 is not looked up, because the fixed text "0" takes its place. The counters are
        // numbers and therefore get no localiser slot.
        var winsUp = WorldText("PobedeGore", -1, new Vector3(2.55f, 2.55f, 0f), 72f, Blue, true, match.Transform, 61, "0");
        var winsDown = WorldText("PobedeDole", -1, new Vector3(2.55f, -2.55f, 0f), 72f, Coral, false, match.Transform, 61, "0");
        var missUp = WorldText("PromasajGore", 44, new Vector3(1.9f, 1.2f, 0f), 44f, Blue, true, match.Transform, 62);
        var missDown = WorldText("PromasajDole", 44, new Vector3(1.9f, -1.2f, 0f), 44f, Coral, false, match.Transform, 62);
        slots[SlotMissUp] = missUp;
        slots[SlotMissDown] = missDown;
        var freeUp = WorldText("FreeHitGore", 43, new Vector3(0f, 0.6f, -0.2f), 60f, Coral, true, match.Transform, 80);
        var freeDown = WorldText("FreeHitDole", 43, new Vector3(0f, -0.6f, -0.2f), 60f, Coral, false, match.Transform, 80);
        slots[SlotFreeUp] = freeUp;
        slots[SlotFreeDown] = freeDown;
        // The lock lies exactly on the hand's resting place, slightly nearer in z and with a
        // higher sorting order.
        var lockUp = Picture("KatanacGore", art, "lock", new Vector3(0f, HandRest, -0.1f), 1.5f, match.Transform, 70);
        var lockDown = Picture("KatanacDole", art, "lock", new Vector3(0f, -HandRest, -0.1f), 1.5f, match.Transform, 70);
        var crownUp = Picture("KrajPobednikGore", art, "crown", new Vector3(0f, 2.9f, -0.1f), 1.6f, match.Transform, 70);
        // Picture does not turn what it makes, so the upper crown is rotated half a turn here to
        // face its player.
        crownUp.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        var crownDown = Picture("KrajPobednikDole", art, "crown", new Vector3(0f, -2.9f, -0.1f), 1.6f, match.Transform, 70);
        // These show only on an event of the match, so they start hidden; kontrolaRuku gets
        // references to all eight.
        foreach (var o in new[] { missUp.GameObject, missDown.GameObject, freeUp.GameObject, freeDown.GameObject, lockUp, lockDown, crownUp, crownDown })
            o.SetActive(false);
        // Switching this object on does two things at once: CameraShake2 starts in OnShown and the
        // child picture appears. The shake switches the object off when it dies out, which removes
        // the picture too. It remembers the camera's position at each start, so the camera is
        // placed before any shake can run.
        var shake = new GameObject("ShakeKontrola", match.Transform);
        shake.AddComponent<CameraShake2>(c => c.camTransform = camera.Transform);
        Picture("Pljes", art, "pow", new Vector3(0f, 0f, -0.3f), 1.5f, shake.Transform, 75);
        shake.SetActive(false);

        // The pause button sits on the table's edge, between the two halves.
        var playHud = new GameObject("PlayHud", play.Transform) { Layer = SceneCameras.HudLayer };
        // This part belongs to the HUD layer and uses design coordinates, unlike the match beside
        // it. It is a separate object so that it can be switched off at the end of the match
        // through UgasitiZaKraj.
        playHud.Transform.Position = new Vector3(0f, 0f, ArcadeFrameBuilder.HudDepth);
        var leftEdge = Objects.At("LevoHUD", new Vector2(280f, 360f), playHud.Transform);
        // The button is a child of the edge holder, 75 design units to its right (355 - 280), and
        // follows when the holder moves.
        ArcadeFrameBuilder.Button("PauzaDugme", frameArt, "btn-pause", new Vector2(355f, 360f), leftEdge.Transform, ArcadeFrameBuilder.HudOrder, 0.9f);
        leftEdge.AddComponent<zalepiLevoRedHands>(z => z.GlavnaKamera = frame.HudCamera);
        var rightEdge = new GameObject("DesnoPobede", match.Transform);
        // x 3.6 is the right edge of the 7.2 wide table halves. Both win counters become its
        // children, so moving this one object moves them together.
        rightEdge.Transform.Position = new Vector3(3.6f, 0f, 0f);
        winsUp.Transform.SetParent(rightEdge.Transform, true);
        winsDown.Transform.SetParent(rightEdge.Transform, true);
        rightEdge.AddComponent<zalepiDesnoRedHands>(z => z.GlavnaKameran = camera);

        // ---- sounds ----
        var bank = new GameObject(kontrolaZvukaRedHands.ObjectName);
        // The list is positional: kontrolaZvukaRedHands picks sounds by index, so the nulls at 3,
        // 6 and 10 hold their places and must not be removed. Index 0 is the frame's own click,
        // the same source the end screen plays.
        var sounds = bank.AddComponent<kontrolaZvukaRedHands>(k => k.Zvuci = new[]
        {
            frame.Click,
            ArcadeFrameBuilder.Sound("KlikTut", "click", bank.Transform),
            ArcadeFrameBuilder.Sound("Muzika", "reward_loop", bank.Transform, loop: true, volume: 0.4f),
            null,
            ArcadeFrameBuilder.Sound("Samar", ArcadeSounds.Slap, bank.Transform),
            ArcadeFrameBuilder.Sound("Tap", ArcadeSounds.Swish, bank.Transform, volume: 0.7f),
            null,
            ArcadeFrameBuilder.Sound("Trzaj", "refused", bank.Transform, volume: 0.7f),
            ArcadeFrameBuilder.Sound("Katanac", ArcadeSounds.Lock, bank.Transform),
            ArcadeFrameBuilder.Sound("TreciMinus", "pet_no", bank.Transform, volume: 0.8f),
            null,
            ArcadeFrameBuilder.Sound("Zamena", ArcadeSounds.Swap, bank.Transform, volume: 0.8f),
        });

        if (sounds.Zvuci[kontrolaZvukaRedHands.Music] is { } music) ArcadeFrameBuilder.PauseMusicOn(frame, music);

        // ---- the start screen: the rules, and a tap anywhere plays ----
        var start = Objects.At("PocetniEkran", new Vector2(640f, 360f), frame.HudRoot.Transform);
        // Covers the whole upright view: 720 by 1280 around (640, 360) reaches from y -280 to
        // 1000. PocetniEkran reacts to any hit, so this is what makes a tap beside the panel
        // count.
        Buttons.Create("PocetnaPozadina", new Vector2(640f, 360f), new Vector2(720f, 1280f), start.Transform);
        var dim = ArcadeFrameBuilder.Picture("Dim", frameArt, "dim", new Vector2(640f, 360f), start.Transform, ArcadeFrameBuilder.PanelOrder);
        // The factor reduces to Design.Width / Design.Height, which stretches a picture made for
        // the design's height over the long side of an upright screen. The picture may be null
        // when its art is missing.
        if (dim != null) dim.Transform.LocalScale = new Vector3(1f, 2f * HudSize * Design.UnitsPerWorldUnit / Design.Height, 1f);
        var panel = ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", new Vector2(640f, 360f), start.Transform, ArcadeFrameBuilder.PanelOrder + 1);
        if (panel != null) panel.Transform.LocalScale = new Vector3(1f, 1.25f, 1f);
        // The number after the name is the text entry; the position in slots is separate from it,
        // here slot 35 with entry 46.
        slots[SlotTitle] = ArcadeFrameBuilder.Label("Naslov", 46, new Vector2(640f, 92f), 44f, start.Transform, ArcadeFrameBuilder.Cream);
        // The five rules clear the title band, and the play button and its word stay inside the panel's foot.
        for (int i = 0; i < 5; i++)
            slots[i] = ArcadeFrameBuilder.Label("Pravilo" + i, 36 + i, new Vector2(640f, 200f + 70f * i), 25f, start.Transform);
        // The two hands stand 220 units left and right of the centre, 640, and above the panel in
        // drawing order.
        ArcadeFrameBuilder.Picture("RukaPlava", art, "hand-blue", new Vector2(420f, 330f), start.Transform, ArcadeFrameBuilder.PanelOrder + 3, 0.55f);
        ArcadeFrameBuilder.Picture("RukaNarandzasta", art, "hand-orange", new Vector2(860f, 330f), start.Transform, ArcadeFrameBuilder.PanelOrder + 3, 0.55f);
        // The last rule lies at 200 + 70 * 4 = 480, which leaves 88 units to the centre of this
        // button. The button has no action of its own, since any tap starts the match.
        ArcadeFrameBuilder.Button("PlayDugme", frameArt, "btn-play", new Vector2(640f, 568f), start.Transform, ArcadeFrameBuilder.PanelOrder + 2, 1.1f);
        slots[SlotPlay] = ArcadeFrameBuilder.Label("PlayTekst", 35, new Vector2(640f, 634f), 28f, start.Transform);

        // ---- the end screen: the frame's panel, with the match's result instead of a score ----
        var end = frame.EndPanel;
        // A name that is not found is skipped here, so these parts are optional in the frame's
        // panel.
        foreach (string hide in new[] { "BestNaslov", "HighScoreText", "NoviRekord", "DoubleCoins" })
            end.Transform.Find(hide)?.GameObject.SetActive(false);
        // This child is required, unlike the ones hidden above: the title is written to on the
        // next line, so renaming it in the frame breaks the build of this scene.
        var endTitle = end.Transform.Find("ScoreNaslov")!.GetComponent<TextRenderer>()!;
        endTitle.Text = XmlTexts.Tekst(XmlTexts.MiniIgrice, 45);
        slots[SlotEndTitle] = endTitle;
        slots[SlotCoins] = frame.Labels[FrameTexts.Coins];
        // The score field now carries a pair such as "3 : 2", written by KrajEkranRedHands, and
        // gets a size of 80 design units converted to world length.
        frame.EndScore.FontSize = Design.ToWorldLength(80f);
        ArcadeFrameBuilder.Picture("RukaGore", art, "hand-blue", new Vector2(445f, 265f), end.Transform, ArcadeFrameBuilder.PanelOrder + 3, 0.6f);
        ArcadeFrameBuilder.Picture("RukaDole", art, "hand-orange", new Vector2(835f, 265f), end.Transform, ArcadeFrameBuilder.PanelOrder + 3, 0.6f);
        // Both crowns are handed to KrajEkranRedHands, which switches on the winner's and switches
        // off the other, or both after a draw.
        var winUp = ArcadeFrameBuilder.Picture("PobednikGore", art, "crown", new Vector2(445f, 205f), end.Transform, ArcadeFrameBuilder.PanelOrder + 4, 0.6f);
        var winDown = ArcadeFrameBuilder.Picture("PobednikDole", art, "crown", new Vector2(835f, 205f), end.Transform, ArcadeFrameBuilder.PanelOrder + 4, 0.6f);
        var coinsLabel = end.Transform.Find("CoinsNaslov");
        // Only x and y move; passing the old z back keeps the label at its depth in the panel. The
        // icon and the coin count below are moved the same way.
        if (coinsLabel != null) coinsLabel.Position = Design.ToWorld(new Vector2(640f, 340f), coinsLabel.Position.Z);
        if (end.Transform.Find("CoinIcon") is { } icon) icon.Position = Design.ToWorld(new Vector2(600f, 395f), icon.Position.Z);
        frame.EndCoins.Transform.Position = Design.ToWorld(new Vector2(640f, 395f), frame.EndCoins.Transform.Position.Z);

        // ---- the switcher and the screens' parts ----
        var switcher = new GameObject("KontrolerEkrana").AddComponent<kontrolerEkrana>(e =>
            e.ekrani = new GameObject?[] { null, play, frame.PauseMenu, start, end, null });
        // Added only now because it needs nearly everything built so far. The variable is kept,
        // since the end screen reads the win counts from this same object.
        var control = match.AddComponent<kontrolaRuku>(k =>
        {
            k.holderZvuci = sounds;
            k.rukaGore = upper;
            k.rukaDole = lower;
            k.DugmeGore = buttonUp;
            k.DugmeDole = buttonDown;
            k.dugmiciGoreDole = hints;
            k.Pozadina = back;
            k.negPoenGore = marksUp;
            k.negPoenDole = marksDown;
            k.promasajGore = missUp.GameObject;
            k.promasajDole = missDown.GameObject;
            k.FreeHitGore = freeUp.GameObject;
            k.FreeHitDole = freeDown.GameObject;
            k.KatanacGore = lockUp;
            k.KatanacDole = lockDown;
            k.shakeKontrola = shake;
            // Everything the players use during a match, as one list. The win counters, crowns,
            // locks and hands are not in it.
            k.UgasitiZaKraj = hints.Concat(new[] { marksUp, marksDown, buttonUp, buttonDown, playHud }).ToArray();
            k.KrajPobednikGore = crownUp;
            k.KrajPobednikDole = crownDown;
            k.pobedeGoretxt = winsUp;
            k.pobedeDoletxt = winsDown;
            k.ekrani = switcher;
            k.GlavnaKamera = camera;
            k.kojarukaGore = 0;
            k.kojarukaDole = 1;
        });
        play.AddComponent<gameplayEkran>(g =>
        {
            g.holderZvuci = sounds;
            g.ekrani = switcher;
            g.kamera = frame.HudCamera;
        });
        start.AddComponent<PocetniEkran>(p =>
        {
            p.hudKamera = frame.HudCamera;
            p.holderZvuci = sounds;
            p.ekrani = switcher;
        });
        frame.PauseMenu.AddComponent<pauseEkran>(p =>
        {
            p.holderZvuci = sounds;
            p.ekrani = switcher;
            p.loader = frame.Loader;
            // Looked up by name and left null when the page is missing. The how-to component below
            // gets the same page as povratak, so both have to use the same name.
            p.mainPage = frame.PauseMenu.Transform.Find("SveMaster")?.GameObject;
            p.howToPage = frame.HowToPage;
            p.kamera = frame.HudCamera;
        });
        frame.HowToPage.AddComponent<TutorijalEkranRedHands>(t =>
        {
            t.HudCamera = frame.HudCamera;
            t.pustiZvuk = sounds;
            t.povratak = frame.PauseMenu.Transform.Find("SveMaster")?.GameObject;
        });
        // kolikoNovcica is not set here, so the screen pays DefaultCoins, 50. The match control
        // has to exist before this line, as mec refers to it.
        end.AddComponent<KrajEkranRedHands>(k =>
        {
            k.KlikZvuk = frame.Click;
            k.loader = frame.Loader;
            k.CoinsScoreTXT = frame.EndCoins;
            k.rezultatTXT = frame.EndScore;
            k.pobednikGore = winUp;
            k.pobednikDole = winDown;
            k.mec = control;
            k.kamera = frame.HudCamera;
        });
        // Both are created active and are hidden once their components are in place; the code here
        // does not choose which screen comes first.
        foreach (var screen in new[] { play, start }) screen.SetActive(false);
        // The localiser's table has more slots than this scene shows; the spare ones get texts of their own, kept
        // hidden, so the table is walked to its end.
        var spare = new GameObject("RezervniTekstovi", frame.HudRoot.Transform);
        var digits = MinigameLocaliserTable.xmlParserRedHands.Digits;
        // Only empty slots are filled, so texts placed above keep their objects. Slot 6, for
        // example, is set nowhere above and gets a spare with the text of digits[6].
        for (int i = 0; i < slots.Length; i++)
            slots[i] ??= Texts.Create("Rezerva" + i, XmlTexts.Tekst(XmlTexts.MiniIgrice, digits[i]), new Vector2(640f, 360f), 20f,
                ArcadeFrameBuilder.Ink, parent: spare.Transform);
        // Hiding the parent is enough to hide every spare text under it.
        spare.SetActive(false);
        // Comes last so that the localiser receives the array with its gaps already filled.
        frame.HudRoot.AddComponent<xmlParserRedHands>(l => l.Tekstovi = slots);
        _ = closeLabel;
    }

    private static void Half(string name, float side, Transform parent)
    {
        // Gives a player half of the table as one collider. Its centre lies at 3.2 or -3.2 and it
        // is 6.4 tall, so the halves meet at y 0 without overlapping. The name matters: it comes
        // from kontrolaRuku's constants, UpperCollider and LowerCollider.
        var half = new GameObject(name, parent);
        half.Transform.Position = new Vector3(0f, side * ViewSize / 2f, 0.5f);
        half.AddComponent<BoxCollider>(c => c.Size = new Vector3(7.2f, ViewSize, 0.1f));
    }

    private static GameObject Hand(string name, string side, bool upper, VectorArt? art, Transform parent)
    {
        // One sign mirrors the whole hand: all y values are multiplied by it. The upper hand is
        // also turned half a turn, so its fingers point at the lower player.
        float dir = upper ? 1f : -1f;
        var hand = new GameObject(name, parent);
        hand.Transform.LocalPosition = new Vector3(0f, dir * HandRest, 0f);
        if (upper) hand.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        hand.Transform.LocalScale = new Vector3(HandScale, HandScale, 1f);
        // Each hand carries both colours as children, blue first and orange second. The last
        // number is the pivot's x in the art, which centres each picture on its own hand although
        // they stand side by side in the drawing.
        foreach (var (picture, element, x) in new[] { ("Plava", "hand-blue", 580f), ("Narandzasta", "hand-orange", 700f) })
        {
            var look = new GameObject(picture, hand.Transform);
            Sprite(look, art, element, izborRuke.BaseOrder, new Vector2(x, 110f));
            var red = new GameObject("Crveno", look.Transform);
            // The red version lies one order above its hand and starts with alpha 0, so it is
            // invisible until something raises the alpha.
            if (Sprite(red, art, "hand-red", izborRuke.BaseOrder + 1, new Vector2(820f, 110f)) is { } r) r.Color = new Color(1f, 1f, 1f, 0f);
        }
        hand.AddComponent<izborRuke>();
        hand.AddComponent<RukaAnimacija>(a =>
        {
            // The resting place repeats the position given to the hand above; if they differed,
            // the hand would jump when a motion begins. For the upper hand the three points are y
            // 1.25, -0.85 and 3.4, for the lower hand the same with opposite signs.
            a.rest = new Vector3(0f, dir * HandRest, 0f);
            a.slap = new Vector3(0f, -dir * HandSlap, 0f);
            a.back = new Vector3(0f, dir * HandBack, 0f);
            // The side becomes the prefix of the clip names, so "GR" gives GR_Napad. That clip
            // reaches the slap at 0.35 s, stays until 0.6 s, is back at rest by 1.1 s and ends at
            // 1.75 s.
            a.clips = Motions(side);
        });
        return hand;
    }

    /// <summary>
    /// Makes a button that is only a picture with a press animation. It adds no collider; in the
    /// match, Half makes those.
    /// </summary>
    private static GameObject SlapButton(string name, string clip, VectorArt? art, string element, float y, bool upper, Transform parent)
    {
        var button = new GameObject(name, parent);
        button.Transform.LocalPosition = new Vector3(0f, y, 0f);
        if (upper) button.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        var look = new GameObject("Slika", button.Transform);
        look.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        Sprite(look, art, element, 50);
        button.AddComponent<LegacyAnimation>(a =>
        {
            a.PlayAutomatically = false;
            var s = new Vector3(1.3f, 1.3f, 1f);
            // The path "Slika" has to match the child's name above. The picture shrinks from 1.3
            // to 1.105 (1.3 * 0.85) in the first 0.1 s and is back to 1.3 at 0.3 s, so a replay
            // starts from the same size. The clip does not start by itself.
            a.AddClip(new AnimationClip(clip, 0.3f, WrapMode.ClampForever).LocalScale("Slika",
                (0f, s), (0.1f, s * new Vector3(0.85f, 0.85f, 1f)), (0.3f, s)), clip);
        });
        return button;
    }

    private static GameObject Marks(string name, Vector3 at, bool upper, VectorArt? art, Transform parent)
    {
        var marks = new GameObject(name, parent);
        marks.Transform.LocalPosition = at;
        for (int i = 0; i < 3; i++)
        {
            // The lower marks run from x -0.45 to 0.45, the upper ones from 0.45 to -0.45. The
            // upper player looks from the other side, so for both the first mark is on the left.
            var slot = Picture("Mesto" + i, art, "mark-empty", new Vector3((upper ? -1 : 1) * (i - 1) * 0.45f, 0f, 0f), 1.2f, marks.Transform, 60);
            // Has to stay the first child of its slot, because NegativniPoeni finds it as child 0
            // of child i. It starts hidden, so Lit begins at 0.
            var mark = Picture("Znak", art, "mark", Vector3.Zero, 1f, slot.Transform, 61);
            mark.SetActive(false);
        }
        marks.AddComponent<NegativniPoeni>();
        return marks;
    }

    /// <summary>
    /// Places a picture relative to its parent, so the parent's scale multiplies its own: a mark of
    /// scale 1 in a slot of 1.2 is drawn at 1.2.
    /// </summary>
    private static GameObject Picture(string name, VectorArt? art, string element, Vector3 local, float scale, Transform parent, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = local;
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Sprite(go, art, element, order);
        return go;
    }

    // A text on the table; the upper player's texts are turned to face that player.
    private static TextRenderer WorldText(string name, int entry, Vector3 at, float size, Color colour, bool upper, Transform parent, int order,
        string? text = null)
    {
        // A given text wins over the entry, which is then not read at all.
        var t = Texts.Create(name, text ?? XmlTexts.Tekst(XmlTexts.MiniIgrice, entry), Design.ToDesign(at), size, colour, parent: parent,
            order: order, outline: ArcadeFrameBuilder.Cream, outlineDesignWidth: 5f);
        // Creation takes design coordinates, which carry no depth; setting the local position
        // afterwards puts the text at the exact point, z included, relative to its parent.
        t.Transform.LocalPosition = at;
        if (upper) t.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        return t;
    }

    /// <summary>
    /// Returns null and leaves the object bare when the art or the element is missing, so a caller
    /// that needs the renderer, as Hand does for the red picture, has to check.
    /// </summary>
    private static SpriteRenderer? Sprite(GameObject go, VectorArt? art, string element, int order, Vector2? pivot = null)
    {
        if (art == null || ArtSprites.Element(art, element, pivot) is not { } sprite) return null;
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
    }

    // The pause menu's how-to page: the rules in short, and a close button.
    private static TextRenderer? HowTo(Transform parent, VectorArt? frameArt)
    {
        // Uses entries 37 to 40, the start screen's rules without the first, 36. The lines lie at
        // y 230 to 464, clear of the close button at 560.
        for (int i = 0; i < 4; i++) ArcadeFrameBuilder.Label("Pravilo" + i, 37 + i, new Vector2(640f, 230f + 78f * i), 26f, parent);
        ArcadeFrameBuilder.Button("xDugmeTutEkran", frameArt, "btn-no", new Vector2(640f, 560f), parent, ArcadeFrameBuilder.PanelOrder + 2);
        return null;
    }
}
