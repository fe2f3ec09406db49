using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>The background: shows the stored theme's picture on its own image and on the images that share it, and
/// changes it when a theme tile is selected.</summary>
public sealed class Get_Image : Component
{
    static readonly ClassLevel<Get_Image?> Registered = new();

    public static Get_Image? instance { get => Registered.Value; set => Registered.Value = value; }

    public int i;
    public int grad_index;
    public Image? bg_image;
    public GradientEffect[] ui_grad = [];
    public Gradient_Holder? grad_holder;
    public Image_Holder image_holder = new();
    public List<Image> imagesWhereBackgroundShouldBeSet = new();
    public List<Purchase_Theme_With_Coins> allThemes = new();

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Set_Image();

    public void Set_Image()
    {
        bg_image = GetComponent<Image>();
        if (World.Prefs.HasKey(PrefKeys.BGIndex)) i = World.Prefs.GetInt(PrefKeys.BGIndex);
        if (i < 0 || i >= image_holder.bg_images.Length) ForgetUnknownBackground();
        Assign_Image(i);
    }

    /// <summary>A stored index no theme has (a hand-edited or foreign file) would leave no picture to show; the choice
    /// goes back to the default, as if none had been made.</summary>
    void ForgetUnknownBackground()
    {
        World.Log.Write($"Background: stored theme {i} is not among the {image_holder.bg_images.Length} backgrounds; showing background 0.");
        World.Prefs.DeleteKey(PrefKeys.BGIndex);
        i = 0;
    }

    public void Assign_Image(int index)
    {
        var picture = image_holder.bg_images[index];
        if (bg_image is not null) bg_image.Sprite = picture;
        foreach (var image in imagesWhereBackgroundShouldBeSet) image.Sprite = picture;
    }

    public void Change_Image(int index)
    {
        i = index;
        Assign_Image(index);
        World.Prefs.SetInt(PrefKeys.BGIndex, i);
    }

    public void DeselectAllSelectedImages()
    {
        foreach (var tile in allThemes) tile.DeselectThisImageIfSelected();
    }

    public void Assign_Gradient(int index) { }
}
