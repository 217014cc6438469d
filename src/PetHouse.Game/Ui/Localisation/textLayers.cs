using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>Puts this object's text into a drawing layer and a place in it, so it shows in front of the sprites round it.</summary>
public sealed class textLayers : Component
{
    /// <summary>The place within the layer; higher draws in front.</summary>
    public int sortingLayer;

    /// <summary>The name of the drawing layer.</summary>
    public string sortingID = "Default";

    public void RefreshText()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer == null)
        {
            Log.Warning($"{this}: there is no renderer to put into layer {sortingID}");
            return;
        }
        renderer.SortingLayerName = sortingID;
        renderer.SortingOrder = sortingLayer;
    }

    protected override void OnStart() => RefreshText();
}
