namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The dropper: while it is on it releases the wave's chickens one by one over the ground in use, choosing each
/// one's width, colour and place, and waits between them as the run's difficulty says. It switches itself off
/// after every 20th chicken; the controller switches it on again when the next ground is laid.
/// </summary>
public sealed class FallingControll : Component
{
    public const int WaveSize = 20;
    public const float FirstDelay = 1f;

    public List<float> sizeOnePositions = new(), sizeTwoPositions = new(), sizeThreePositions = new();
    public List<float> sizeOneYPositions = new(), sizeTwoYPositions = new(), sizeThreeYPositions = new();
    public DropObjectsPool? sizeOneObjectsColor1, sizeTwoObjectsColor1, sizeThreeObjectsColor1;
    public DropObjectsPool? sizeOneObjectsColor2, sizeTwoObjectsColor2, sizeThreeObjectsColor2;
    public ActiveObjectsHolder? activeFallingObjects;
    public float widthOfPlayField = MainController.PlayFieldWidth;
    public float leftSideX, rightSideX, ofsetWidth;
    public int[] levelSetup = Array.Empty<int>();
    public float[] configYPositions = Array.Empty<float>();
    public bool canThrowObject2 = true, canThrowObject3 = true;
    public int numberOfFallen;
    public float timeDiference = 1f;
    public int sizeOfPrevios;

    protected override void OnShown()
    {
        ComputePositions();
        CancelInvoke(nameof(DropOneItem));
        Invoke(nameof(DropOneItem), FirstDelay);
    }

    protected override void OnHidden() => CancelInvoke(nameof(DropOneItem));

    /// <summary>Switches the dropper on or off.</summary>
    public void SwitchOn(bool on) => Enabled = on;

    public bool IsOn => Enabled;

    /// <summary>
    /// The places of each width over the ground in use. A width with no place is not released on this ground;
    /// the next ground is asked afresh, so one narrow layout does not leave the rest of the run without wide chickens.
    /// </summary>
    public void ComputePositions()
    {
        leftSideX = -widthOfPlayField / 2f;
        rightSideX = widthOfPlayField / 2f;
        ofsetWidth = widthOfPlayField / ChickenLevels.Columns;
        (sizeOnePositions, sizeOneYPositions) = DropPositions.For(1, levelSetup, configYPositions, widthOfPlayField);
        (sizeTwoPositions, sizeTwoYPositions) = DropPositions.For(2, levelSetup, configYPositions, widthOfPlayField);
        (sizeThreePositions, sizeThreeYPositions) = DropPositions.For(3, levelSetup, configYPositions, widthOfPlayField);
        Log.Info("pozicije: " + sizeThreePositions.Count);
        canThrowObject2 = sizeTwoPositions.Count > 0;
        canThrowObject3 = sizeThreePositions.Count > 0;
    }

    public void DropOneItem()
    {
        int a = GameRandom.Range(0, 100);
        int split = canThrowObject3 ? GameRandom.Range(0, 3) : GameRandom.Range(0, 2);
        var (width, color1) = DropPositions.Choose(canThrowObject2, canThrowObject3, a, split, GameRandom.Range(0, 100));
        var main = MainController.Run;
        if (Release(width, color1) == null)
        {
            // Not counted: the wave still owes its twenty chickens, so it can still end with a catch.
            Invoke(nameof(DropOneItem), timeDiference);
            return;
        }

        timeDiference = ReleaseTiming.Next(timeDiference, main.DifficultyOfCurrentLevel, main.NumberOfCaughtElements, width,
            GameRandom.Value, Time.DeltaTime);
        numberOfFallen++;
        if (main.IsEndlessLevel && numberOfFallen % WaveSize == 0)
        {
            Log.Info("bacio 20 komada");
            CancelInvoke(nameof(DropOneItem));
            SwitchOn(false);
            return;
        }
        Invoke(nameof(DropOneItem), timeDiference);
    }

    /// <summary>Releases one chicken of a width and colour over one of that width's places (never the last one used).</summary>
    public GameObject? Release(int width, bool color1)
    {
        sizeOfPrevios = width - 1;
        var (xs, ys, pool) = width switch
        {
            3 => (sizeThreePositions, sizeThreeYPositions, color1 ? sizeThreeObjectsColor1 : sizeThreeObjectsColor2),
            2 => (sizeTwoPositions, sizeTwoYPositions, color1 ? sizeTwoObjectsColor1 : sizeTwoObjectsColor2),
            _ => (sizeOnePositions, sizeOneYPositions, color1 ? sizeOneObjectsColor1 : sizeOneObjectsColor2),
        };
        if (xs.Count == 0) return null;
        int index = xs.Count == 1 ? 0 : GameRandom.Range(0, xs.Count - 1);
        float x = xs[index], y = ys[index];
        var chicken = pool?.FirstIdle();
        if (chicken == null || activeFallingObjects == null)
        {
            Log.Warning($"FallingControll: no idle chicken of width {width} to release");
            return null;
        }
        chicken.Transform.SetParent(activeFallingObjects.Transform, false);
        chicken.Transform.LocalPosition = new Vector3(x, y, 0f);
        xs.RemoveAt(index);
        xs.Add(x);
        ys.RemoveAt(index);
        ys.Add(y);
        chicken.SetActive(true);
        return chicken;
    }

    public void DecreaseNumberOfFallen(int amount) => numberOfFallen -= amount;
}
