/*
 * Plays the coloring book in its scene and checks what the player sees, what is painted and what
 * is kept. Most tests open a picture with Open, paint through taps, scripts or direct calls to
 * PaintControlLogic, and read the result from the canvas, PlayerPrefs or the files named by
 * ColoringFiles. Pixels are counted from the bottom left of a 512 by 512 picture. Some effects
 * need a frame or a finished background write, so the Step and Flush calls between actions and
 * asserts matter. Disk failures are staged by putting a folder or file where the game wants to
 * write.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Coloring;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Coloring;

/// <summary>The coloring book in its scene: the library's locks and prices, painting, undo, reset, saving and reopening.</summary>
public class ColoringBookTests : ArcadeTest
{
    public ColoringBookTests() : base(ColoringSceneBuilder.BuildIndex) { }

    /// <summary>
    /// Looked up at each use and not kept, so that after a scene load it gives the component of the
    /// current scene.
    /// </summary>
    private static PaintControlLogic Logic => GameObject.FindFirst<PaintControlLogic>()!;
    private static Color32 Pixel(int x, int y) => Logic.hitTex!.GetPixel32(x, y);

    // The puppy: its face around (256, 312) from the bottom, the paper at a corner.
    private const int FaceX = 256, FaceY = 312;

    /// <summary>
    /// The two frames let the paint screen come up before the caller reaches for Logic.
    /// </summary>
    private void Open(int picture)
    {
        Tap(LibraryScreen.BoxPrefix + picture);
        Step(2);
    }

    /// <summary>
    /// Goes straight to the pixel, past the pointer and the zoom. It does not step a frame, so
    /// several fills can follow one another within one.
    /// </summary>
    private static void Fill(int penIndex, int x, int y)
    {
        GameObject.FindFirst<PaintScreen>()!.ChoosePen(penIndex);
        Logic.FillAt(x, y);
    }

    [Fact]
    public void A_scripted_picture_is_coloured_saved_as_png_and_reopened_with_its_progress()
    {
        // Offsets run from the canvas centre in design units, of which 600 span the 512 pixels. 66
        // up is therefore pixel 256 + 56 = 312, the face. The second drag lands near (31, 481), on
        // the paper, and the fill spreads from there to the corner checked below.
        Play("""
            tap PaintsBoxes0
            frames 3
            tap Pen1
            drag PaintPlaneCol 0 66
            tap Pen9
            drag PaintPlaneCol -264 264
            tap BackButton
            frames 3
            """);
        Assert.True(Shown(LibraryScreen.ObjectName));
        Assert.True(PlayerPrefs.HasKey("progres0"));
        var saved = Texture2D.Decode(File.ReadAllBytes(ColoringFiles.Progress(0)))!;
        Assert.Equal(512, saved.Width);
        Assert.Equal(PaintScreen.penColors[1], saved.GetPixel32(FaceX, FaceY));
        Assert.Equal(PaintScreen.penColors[9], saved.GetPixel32(8, 504));
        // A point on the drawn outline, which must stay black with fills on both sides of it.
        Assert.Equal(new Color32(0, 0, 0, 255), saved.GetPixel32(256, 210));
        Assert.True(File.Exists(ColoringFiles.ProgressSticker(0)));

        // Opened a second time, the canvas must start from the saved picture and not from the
        // blank drawing.
        Open(0);
        Assert.Equal(PaintScreen.penColors[1], Pixel(FaceX, FaceY));
    }

    [Fact]
    public void Undo_steps_back_one_fill_at_a_time_and_never_past_the_opening()
    {
        Open(0);
        var paper = Pixel(FaceX, FaceY);
        Fill(1, FaceX, FaceY);
        Fill(2, FaceX, FaceY);
        // Two undos within one frame count as one: after fills with pens 1 and 2 the face is back
        // at pen 1, not at bare paper. The Step below is what lets the next undo through.
        Logic.UndoFunction();
        Logic.UndoFunction();
        Assert.Equal(PaintScreen.penColors[1], Pixel(FaceX, FaceY));
        Step();
        Logic.UndoFunction();
        Assert.Equal(paper, Pixel(FaceX, FaceY));
        Step();
        Logic.UndoFunction();
        Assert.Equal(paper, Pixel(FaceX, FaceY));
        // The step counter stops at 0, the picture as opened, however often undo is pressed.
        Assert.Equal(0, Logic.korak);
    }

    [Fact]
    public void Start_over_asks_first_then_wipes_the_colours()
    {
        Open(0);
        Fill(1, FaceX, FaceY);
        Tap("ResetButton");
        Assert.True(DialogsControl.dialogActive);
        Tap("NoButton");
        // Answering no must close the question without touching the picture; only the second
        // round, answered with yes, wipes it.
        Assert.Equal(PaintScreen.penColors[1], Pixel(FaceX, FaceY));
        Tap("ResetButton");
        Tap("YesButton");
        Assert.False(DialogsControl.dialogActive);
        Assert.Equal(new Color32(255, 255, 255, 255), Pixel(FaceX, FaceY));
    }

    [Fact]
    public void A_failed_save_keeps_the_player_on_the_picture_and_sets_no_progress_flag()
    {
        Open(0);
        Fill(1, FaceX, FaceY);
        // A folder where the progress file should go: the disk refuses the write.
        Directory.CreateDirectory(ColoringFiles.Progress(0));
        Tap("BackButton");
        Step(2);
        Assert.True(Shown(PaintScreen.ObjectName));
        Assert.True(Shown("SaveFailed"));
        // The key tells the game that there is progress to load, so it may be set only once the
        // file has been written.
        Assert.False(PlayerPrefs.HasKey("progres0"));
        Assert.Equal(PaintScreen.penColors[1], Pixel(FaceX, FaceY));
    }

    [Fact]
    public void A_picture_with_few_white_pixels_left_is_finished_and_celebrated_once()
    {
        Open(0);
        var pixels = Logic.hitTex!.Pixels;
        // Pixels gives access to the canvas itself, so these writes are what the check below
        // counts.
        pixels.Fill(new Color32(10, 200, 10, 255));
        // 21 white pixels are one too many. Turning one of them into (250, 250, 252) leaves 20 and
        // finishes the picture, which also shows that a colour just short of white counts as
        // painted.
        for (int i = 0; i < 21; i++) pixels[i] = new Color32(255, 255, 255, 255);
        Assert.False(Logic.CheckIfImageIsColored());
        pixels[20] = new Color32(250, 250, 252, 255);
        Assert.True(Logic.CheckIfImageIsColored());
        Assert.True(Shown("FinishEffect"));
        Assert.True(PlayerPrefs.HasKey("CheckFinish0"));
    }

    // picture, level, coins before, opens, coins after, shop asked
    [Theory]
    [InlineData(0, 1, 10, true, 10, false)]
    [InlineData(8, 1, 10, false, 10, false)]
    [InlineData(8, 2, 10, true, 10, false)]
    [InlineData(14, 1, 60, true, 0, false)]
    [InlineData(14, 1, 59, false, 59, true)]
    public void The_library_opens_a_picture_by_its_level_or_its_price(int picture, int level, int coins, bool opens, int after, bool shop)
    {
        // Picture 8 costs nothing but needs level 2. Picture 14 costs 60 coins: with 60 it opens
        // and leaves 0, with 59 the balance stays whole and the shop is asked for.
        PlayerPrefs.SetInt(SaveKeys.Level, level);
        PlayerPrefs.SetInt(SaveKeys.Coins, coins);
        GameObject.FindFirst<LibraryScreen>()!.StartPaintBox(picture);
        Step();
        // Both halves are needed: textureNum is static and may already hold the number while the
        // library is still showing.
        Assert.Equal(opens, ScreensControl.textureNum == picture && Shown(PaintScreen.ObjectName));
        Assert.Equal(opens, PlayerPrefs.HasKey("unlocked" + picture));
        Assert.Equal(after, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.Equal(shop, Konstante.upaliShopIzBojanke);
    }

    [Fact]
    public void Prices_come_from_the_houses_balance_with_the_houses_default()
    {
        // With no stored balance the count falls back to the house's default, the same number the
        // rest of the game starts from.
        PlayerPrefs.DeleteKey(SaveKeys.Coins);
        var screens = GameObject.FindFirst<ScreensControl>()!;
        Assert.Equal(CoinsKontroler.DefaultCount, ScreensControl.Balance());
        Assert.False(screens.BuyWithCoins(CoinsKontroler.DefaultCount + 1));
        // A refused purchase must not write anything, not even the default it was compared with.
        Assert.False(PlayerPrefs.HasKey(SaveKeys.Coins));
        PlayerPrefs.SetInt(SaveKeys.Coins, 100);
        Assert.True(screens.BuyWithCoins(100));
        Assert.Equal(0, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.False(screens.BuyWithCoins(1));
    }

    [Fact]
    public void A_locked_colour_page_is_sold_once_for_its_price()
    {
        Open(0);
        var screen = GameObject.FindFirst<PaintScreen>()!;
        PlayerPrefs.SetInt(SaveKeys.Coins, 120);
        // Pages hold ten pens each, so four taps lead from the first page to the one with pens 40
        // to 49.
        for (int i = 0; i < 4; i++) Tap("RightArrowButton");
        Assert.True(Shown("PageLock"));
        // Tapping a pen on a locked page buys the page: 120 coins less 100 leaves 20.
        Tap("Pen40");
        Assert.Equal(20, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.True(PlayerPrefs.HasKey("PalletBPS4"));
        Assert.False(Shown("PageLock"));
        // The page is open now, so this tap chooses a colour and costs nothing.
        Tap("Pen41");
        Assert.Equal(PaintScreen.penColors[41], Logic.fill_color);
        Tap("RightArrowButton");
        // 20 coins do not pay for the next page. Balance, key and chosen colour stay as they were,
        // though the player can still look at page 5.
        Tap("Pen50");
        Assert.Equal(20, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.False(PlayerPrefs.HasKey("PalletBPS5"));
        Assert.Equal(PaintScreen.penColors[41], Logic.fill_color);
        Assert.Equal(5, screen.arrowCount);
    }

    [Fact]
    public void Erasing_a_region_gives_back_the_paper()
    {
        Open(0);
        Fill(1, FaceX, FaceY);
        Tap("EraseButton");
        // In erase mode the same fill puts white back over the whole region, whatever pen was used
        // before.
        Logic.FillAt(FaceX, FaceY);
        Assert.Equal(new Color32(255, 255, 255, 255), Pixel(FaceX, FaceY));
        // Choosing a pen ends erase mode and returns to the bucket, so the next tap paints.
        Tap("Pen3");
        Assert.False(Logic.eraseMode);
        Assert.True(Logic.BucketMode);
    }

    [Fact]
    public void A_brush_stroke_paints_only_inside_the_region_it_started_in_and_is_one_undo_step()
    {
        Open(0);
        Tap("BrushButton");
        Tap("Pen0");
        var paper = Pixel(256, 460);
        // Across the face and out over its outline towards the ear: the paint stops at the line.
        Logic.StartStroke(FaceX, FaceY);
        Logic.StrokeToPixel(new Vector2(FaceX + 200, FaceY));
        Logic.EndBrushPaint();
        Assert.Equal(PaintScreen.penColors[0], Pixel(FaceX, FaceY));
        // The stroke runs from x 256 to 456. 100 pixels along is still inside the face and
        // painted; 190 along is past the outline, and 40 above is beyond the brush's reach.
        Assert.Equal(PaintScreen.penColors[0], Pixel(FaceX + 100, FaceY));
        Assert.NotEqual(PaintScreen.penColors[0], Pixel(FaceX + 190, FaceY));
        Assert.NotEqual(PaintScreen.penColors[0], Pixel(FaceX, FaceY + 40));
        Assert.Equal(paper, Pixel(256, 460));
        // The whole stroke is one step, from StartStroke to EndBrushPaint, so a single undo clears
        // it.
        Assert.Equal(1, Logic.korak);
        Logic.UndoFunction();
        Assert.Equal(new Color32(255, 255, 255, 255), Pixel(FaceX, FaceY));
    }

    [Fact]
    public void A_watercolour_stroke_washes_its_region_evenly_a_second_stroke_deepens_it_and_each_is_reported()
    {
        Open(0);
        Tap(PaintScreen.WaterColorButton);
        Tap("Pen6");
        Assert.True(Logic.WaterColorMode);
        var blue = PaintScreen.penColors[6];
        var paper = Pixel(256, 460);
        // Back and forth between the eyes, slowly: the wash does not pile up where the stamps overlap.
        Logic.StartStroke(FaceX - 20, FaceY);
        // Odd steps go to 20 right of the face's middle and even ones to 20 left, one pixel higher
        // each time, so the stamps overlap heavily within one stroke.
        for (int i = 1; i <= 12; i++) Logic.StrokeToPixel(new Vector2(FaceX - 20 + (i % 2 == 0 ? 0 : 40), FaceY + i));
        Logic.EndBrushPaint();
        var once = Pixel(FaceX, FaceY + 6);
        Assert.InRange(Math.Abs(once.B - Pixel(FaceX - 16, FaceY + 6).B), 0, 40); // the paper's grain, not a build-up
        // On white paper a see-through wash leaves red between the pen's own value and 255.
        // Reaching the pen's value would mean full cover.
        Assert.True(once.R < 255 && once.R > blue.R, $"a see-through wash, not the full colour: {once}");
        Assert.Equal(paper, Pixel(256, 460)); // outside the face's outline
        Assert.Equal(new Color32(0, 0, 0, 255), Pixel(256, 210)); // the line itself
        Assert.Equal(1, Logic.korak);

        Logic.StartStroke(FaceX - 20, FaceY);
        Logic.StrokeToPixel(new Vector2(FaceX + 20, FaceY + 6));
        Logic.EndBrushPaint();
        var twice = Pixel(FaceX, FaceY + 6);
        Assert.True(twice.R < once.R && twice.G < once.G, $"a second layer deepens the colour: {once} then {twice}");
        // One report for each finished stroke, not one for each stamp. Filtering on 27 leaves out
        // reports of other missions.
        Assert.Equal(new[] { (27, 1, 27), (27, 1, 27) }, Missions.Izvestaji.Where(r => r.Misija == 27));

        Logic.UndoFunction();
        // Each stroke is its own undo step, so the first layer comes back exactly as it was.
        Assert.Equal(once, Pixel(FaceX, FaceY + 6));
        // A quick hand makes the bigger stamp.
        Assert.Equal(WatercolourWash.SmallRadius, WatercolourWash.RadiusFor(0.3f));
        Assert.Equal(WatercolourWash.LargeRadius, WatercolourWash.RadiusFor(0.9f));

        // The tool is remembered for the next picture.
        Tap("BackButton");
        Step(2);
        Open(1);
        Assert.True(GameObject.FindFirst<PaintScreen>()!.WaterColorModeBool);
    }

    [Fact]
    public void A_scripted_watercolour_stroke_with_the_mouse_washes_the_face_and_is_saved()
    {
        Play("""
            tap PaintsBoxes0
            frames 3
            tap WatterColorButton
            tap Pen0
            trace PaintPlaneCol -40 0 80 0 -40 0 for 1
            frames 2
            tap BackButton
            frames 3
            """);
        Assert.Contains((27, 1, 27), Missions.Izvestaji);
        var saved = Texture2D.Decode(File.ReadAllBytes(ColoringFiles.Progress(0)))!;
        // The traced path crosses the canvas centre, which is pixel (256, 256) and lies in the
        // face. Less green than red shows the red pen through the wash, while the paper in the
        // corner must stay pure white.
        var washed = saved.GetPixel32(256, 256);
        Assert.True(washed.G < 230 && washed.R > washed.G, $"a red wash over the face: {washed}");
        Assert.Equal(new Color32(255, 255, 255, 255), saved.GetPixel32(8, 504));
    }

    [Fact]
    public void Undo_steps_are_written_in_order_off_the_frame_and_a_failed_one_is_reported()
    {
        Open(0);
        for (int i = 0; i < 5; i++) Fill(i, FaceX, FaceY);
        // Waits for the background writer. Without it the files checked below might not be on disk
        // yet.
        Assert.True(UndoWriter.Shared.Flush());
        Assert.Equal(5, Logic.korak);
        // Five fills leave six files: step 0 is the picture as opened, steps 1 to 5 the picture
        // after each fill.
        for (int k = 0; k <= 5; k++) Assert.True(File.Exists(ColoringFiles.Undo(k)));
        // Each step holds the picture as it was after that fill, whatever order the worker finished in.
        var third = Texture2D.Decode(File.ReadAllBytes(ColoringFiles.Undo(3)))!;
        // Step 3 follows the third fill, and pens count from 0, so it shows pen 2.
        Assert.Equal(PaintScreen.penColors[2], third.GetPixel32(FaceX, FaceY));

        // A folder where step 6 should go: the write fails in the background and the player is told.
        Directory.CreateDirectory(ColoringFiles.Undo(6));
        Fill(7, FaceX, FaceY);
        // The failure happens on the worker, so the write must end first. Only the frame after it
        // can show the message.
        UndoWriter.Shared.Flush();
        Step();
        Assert.True(Shown("SaveFailed"));
        // Only the undo step is lost; the paint on the canvas stays.
        Assert.Equal(PaintScreen.penColors[7], Pixel(FaceX, FaceY));
    }

    [Fact]
    public void Zoomed_in_a_tap_fills_the_picture_where_it_is_shown_and_the_picture_never_leaves_its_frame()
    {
        Open(0);
        var centre = ScreenPositionOf(PaintControlLogic.PlaneCollider)!.Value;
        Assert.Equal((256, 256), Logic.PixelAt(centre));
        Logic.ZoomAt(centre, 5f);
        // An amount of 5 takes the zoom from 1 to 2.
        Assert.Equal(2f, Logic.Zoom, 3);
        // 150 design units right of the centre is a quarter of the half-side at twice the size.
        float perDesign = GameRuntime.Current.Rendering.ScreenHeight / 720f;
        var right = centre + new Vector2(150f * perDesign, 0f);
        // At twice the size the 600-unit canvas has a half-side of 600, so 150 is a quarter of it.
        // A quarter of 256 pixels is 64, which gives 256 + 64 = 320.
        Assert.Equal((320, 256), Logic.PixelAt(right));
        Logic.ClickOnPlaneFloodFill(right);
        Assert.NotEqual(new Color32(255, 255, 255, 255), Pixel(320, 256));
        // At zoom 2 the picture reaches 3 units past its frame on each side, so the pan is held to
        // 3 and -3. At zoom 1 nothing overhangs and any pan comes back as zero.
        Assert.Equal(new Vector3(3f, -3f, 0f), Logic.ClampPan(new Vector3(100f, -100f, 0f), 2f));
        Assert.Equal(Vector3.Zero, Logic.ClampPan(new Vector3(1f, 1f, 0f), 1f));
        // Large amounts in either direction stop at the limits: MaxZoom above, and 1 below, where
        // the picture just fills its frame.
        Logic.ZoomAt(centre, 100f);
        Assert.Equal(PaintControlLogic.MaxZoom, Logic.Zoom, 3);
        Logic.ZoomAt(centre, -100f);
        Assert.Equal(1f, Logic.Zoom, 3);
    }

    [Fact]
    public void The_canvas_camera_shows_exactly_the_canvas_where_the_screen_draws_its_frame()
    {
        Open(0);
        var canvas = GameObject.Find("CanvasCamera")!.GetComponent<Camera>()!;
        var screen = GameObject.Find(PetHouse.Game.Ui.Kit.SceneCameras.HudName)!.GetComponent<Camera>()!;
        // Half the canvas less one design unit, so the points lie just inside its edge.
        float half = ColoringSceneBuilder.CanvasDesign / 2f - 1f;
        // Three corners are enough: together they pin down the position, the width and the height
        // of the canvas camera's view.
        foreach (var corner in new[] { new Vector2(-half, -half), new Vector2(half, half), new Vector2(-half, half) })
        {
            var world = PetHouse.Game.Ui.Kit.Design.ToWorld(ColoringSceneBuilder.CanvasCentre + corner);
            var byScreen = screen.WorldToScreenPoint(world);
            var byCanvas = canvas.WorldToScreenPoint(world);
            // Both cameras must put the same world point at the same place on screen, within 1.5
            // pixels. Otherwise taps and paint would drift away from the drawn frame.
            Assert.InRange(Vector2.Distance(new Vector2(byScreen.X, byScreen.Y), new Vector2(byCanvas.X, byCanvas.Y)), 0f, 1.5f);
        }
    }

    [Fact]
    public void Buying_a_pattern_page_chooses_the_pattern_tapped_on_it_and_the_fill_repeats_its_tile()
    {
        Open(0);
        var screen = GameObject.FindFirst<PaintScreen>()!;
        PlayerPrefs.SetInt(SaveKeys.Coins, 100);
        Tap("PatternButton");
        Tap("RightArrowButton");
        Tap("Pen13");
        // The page cost 99 of the 100 coins, and the same tap that bought it also chose pattern
        // 13.
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.True(PlayerPrefs.HasKey("Pattern1"));
        Assert.Equal(13, screen.PenPatternLastOpen);
        Assert.Equal(13, Logic.patternIndex);
        Tap("RightArrowButton");
        // One coin does not pay for the third page, so the tap changes neither the pattern nor the
        // balance.
        Tap("Pen25");
        Assert.Equal(13, Logic.patternIndex);
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.Coins));

        Logic.FillAt(8, 8);
        var tile = ColoringPatterns.Tile(13);
        // The paper is white, so the region shows the tile itself, repeated every 64 pixels.
        Assert.Equal(tile[8 * 64 + 8], Pixel(8, 8));
        Assert.Equal(tile[8 * 64 + 8], Pixel(8 + 64, 8 + 128));
    }

    [Fact]
    public void Stickers_are_placed_sized_between_one_and_four_closed_and_come_back_where_they_were()
    {
        Open(0);
        var screen = GameObject.FindFirst<PaintScreen>()!;
        Tap("StickerButton");
        Tap("Pen1");
        Tap("Pen4");
        var container = screen.StickerContainer!;
        Assert.Equal(2, container.Children.Count);
        var first = container.Children[0].GameObject.GetComponent<StickerControl>()!;
        var second = container.Children[1].GameObject.GetComponent<StickerControl>()!;
        // Placing a sticker selects it and drops the one before, so only the newest shows its
        // buttons.
        Assert.False(first.Selected);
        Assert.True(second.Selected);
        // Only x and y are moved; the depth is kept, as it orders the stickers.
        first.Transform.LocalPosition = new Vector3(-1.5f, 2f, first.Transform.LocalPosition.Z);

        // The turn button sizes by the pointer's distance, never below 1 or above 4.
        second.BeginTurn(second.Transform.Position + new Vector3(0.5f, 0f, 0f));
        second.TurnTo(second.Transform.Position + new Vector3(100f, 0f, 0f));
        Assert.Equal(StickerControl.MaxScale, second.Transform.LocalScale.X, 3);
        second.TurnTo(second.Transform.Position + new Vector3(0.01f, 0f, 0f));
        Assert.Equal(StickerControl.MinScale, second.Transform.LocalScale.X, 3);

        Tap("CloseButton2");
        // The closed sticker leaves the container only with the next frame, so the count has to
        // wait for it.
        Step();
        Assert.Single(container.Children);

        Assert.True(Logic.SaveCurrentProgress());
        Step(2);
        // Only the sticker still on the picture is stored; the closed one leaves no entry.
        Assert.Equal(new[] { new Vector3(-1.5f, 2f, 1f) }, ArrayPrefs.GetVector3Array("0"));
        Open(0);
        var back = GameObject.FindFirst<PaintScreen>()!.StickerContainer!.Children.Single().GameObject.GetComponent<StickerControl>()!;
        Assert.Equal(1, back.number);
        Assert.Equal(new Vector2(-1.5f, 2f), new Vector2(back.Transform.LocalPosition.X, back.Transform.LocalPosition.Y));
        // A sticker brought back from a save is not selected, unlike one just placed.
        Assert.False(back.Selected);
    }

    [Fact]
    public void Sharing_writes_a_new_finished_picture_each_time_and_hangs_it_for_the_living_room()
    {
        Open(0);
        Fill(1, FaceX, FaceY);
        Tap("ShareButton");
        Assert.True(Shown(ShareScreen.ObjectName));
        Tap("BackButton");
        Assert.True(Shown(PaintScreen.ObjectName));
        // Shares again without painting in between, and still gets a file of its own beside the
        // first.
        Tap("ShareButton");
        Assert.True(File.Exists(ColoringFiles.Finished(0)));
        Assert.True(File.Exists(ColoringFiles.Finished(1)));
        // Holds the number of the last finished picture and not how many there are: after files 0
        // and 1 it is 1.
        Assert.Equal(1, PlayerPrefs.GetInt("ImageNumForShare"));
        Assert.True(PlayerPrefs.HasKey("finishedTex0"));
        string hung = PlayerPrefs.GetString(SaveKeys.ConsolePicture);
        // The picture for the wall is still number 0 after the second share, so it does not count
        // up with the finished ones.
        Assert.Equal(ColoringFiles.Console(0), hung);
        var wall = PetHouse.Game.Rooms.LivingRoom.LivingRoomCanvas.Slika(hung);
        Assert.Equal(PaintScreen.penColors[1], wall.GetPixel32(FaceX, FaceY));
        // The wall copy fades out at its border and is fully clear in column 0, while the shared
        // picture keeps its edges.
        Assert.Equal(0, wall.GetPixel32(0, 200).A);
        Assert.Equal(PaintScreen.penColors[1], Texture2D.Decode(File.ReadAllBytes(ColoringFiles.Finished(1)))!.GetPixel32(FaceX, FaceY));
    }

    [Fact]
    public void Saving_to_the_photos_numbers_copies_and_moves_the_counter_only_after_a_copy()
    {
        Open(0);
        Tap("ShareButton");
        Tap("SaveShareButton");
        Tap("SaveShareButton");
        Assert.True(File.Exists(ShareScreen.GalleryPhoto(0)));
        Assert.True(File.Exists(ShareScreen.GalleryPhoto(1)));
        // Copies count from 0 and the counter holds the last number used, so two copies leave it
        // at 1.
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.PhotoCounter));
        Directory.CreateDirectory(ShareScreen.GalleryPhoto(2));
        // The folder blocks the third copy. The counter stays at 1, so the next try aims at the
        // same number and leaves no gap.
        Assert.False(GameObject.FindFirst<ShareScreen>()!.SaveImageLocaly());
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.PhotoCounter));
        Assert.True(Shown("CopyFailed"));
    }

    [Fact]
    public void A_share_the_disk_refuses_keeps_the_player_painting()
    {
        Open(0);
        Fill(1, FaceX, FaceY);
        // A file where the finished pictures' folder should be: the disk refuses the finished picture.
        Directory.CreateDirectory(ColoringFiles.Root);
        File.WriteAllText(Path.Combine(ColoringFiles.Root, ColoringFiles.FinishedFolder), "in the way");
        Tap("ShareButton");
        // The write comes before the change of screen. When it fails, the player stays on the
        // picture, and neither the share number nor the wall picture is set, so nothing points at
        // a missing file.
        Assert.True(Shown(PaintScreen.ObjectName));
        Assert.False(Shown(ShareScreen.ObjectName));
        Assert.True(Shown("SaveFailed"));
        Assert.False(PlayerPrefs.HasKey("ImageNumForShare"));
        Assert.False(PlayerPrefs.HasKey(SaveKeys.ConsolePicture));
        Assert.True(GameObject.FindFirst<PaintScreen>()!.BucketModeBool);
    }

    // x, y from the bottom left, the alpha the room-canvas picture keeps (of 1), or none for "as it was"
    [Theory]
    [InlineData(0, 100, 0f)]
    [InlineData(11, 100, 0.5f)]
    [InlineData(511, 100, 1f / 22f)]
    [InlineData(100, 0, 0f)]
    [InlineData(100, 511, 1f / 22f)]
    [InlineData(5, 3, 3f / 22f)]
    [InlineData(500, 500, 12f / 22f)]
    [InlineData(256, 256, null)]
    [InlineData(23, 489, null)]
    public void The_room_canvas_picture_fades_over_22_pixels_at_its_edges(int x, int y, float? alpha)
    {
        // The nearest edge decides: (5, 3) is 3 from the bottom and gives 3/22. The right and top
        // edges count from 512, so 511 gives 1/22 where 0 gives 0. (23, 489) is 23 from both of
        // its edges, past the fade, and null means the alpha is left alone.
        var fade = PaintControlLogic.Fade(x, y);
        Assert.Equal(alpha.HasValue, fade.HasValue);
        if (alpha is { } a) Assert.Equal(a, fade!.Value, 4);
    }

    // the picture shared, whether the next one is open, the picture current after "next", painting shown
    [Theory]
    [InlineData(3, true, 4, true)]
    [InlineData(3, false, 4, false)]
    [InlineData(19, true, 0, false)]
    public void Next_opens_the_following_picture_when_it_is_open_and_the_library_after_the_last(int picture, bool open, int current, bool painting)
    {
        // These statics are how the share screen's "next" reaches the scene, so they must be set
        // before the load that reads them.
        ScreensControl.textureNum = picture;
        // The key is worked out modulo 20, so after picture 19 it unlocks picture 0. The library
        // still opens there, because the end of the book comes before the lock.
        if (open) PlayerPrefs.SetString("unlocked" + ((picture + 1) % 20), "sss");
        ScreensControl.nextImage = true;
        Runtime.Scenes.Load(ColoringSceneBuilder.BuildIndex);
        Step(2);
        Assert.Equal(current, ScreensControl.textureNum);
        Assert.Equal(painting, Shown(PaintScreen.ObjectName));
        Assert.Equal(!painting, Shown(LibraryScreen.ObjectName));
        // The request is used up by the load; left standing, it would skip the library on the next
        // visit too.
        Assert.False(ScreensControl.nextImage);
    }

    [Fact]
    public void The_sound_switch_turns_the_games_sound_off_and_on_again()
    {
        Open(0);
        Tap("MusicButton");
        // The setting is stored as 1 for on and 2 for off, so a 0 means neither.
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.SoundOn));
        Assert.True(Shown("ZvukIskljucen"));
        Tap("MusicButton");
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.SoundOn));
        Assert.False(Shown("ZvukIskljucen"));
    }

    [Theory]
    [InlineData("ImageForConsole/Photo3.png", true)]
    [InlineData("ImageForConsole/../Photo3.png", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    public void Only_a_path_inside_the_coloring_folder_counts_as_a_coloring_picture(string path, bool inside) =>
        Assert.Equal(inside, ColoringFiles.InsideColoringFolder(
            path.Length > 0 && !Path.IsPathRooted(path) ? Path.Combine(ColoringFiles.Root, path) : path, ColoringFiles.ConsoleFolder));
}
