/*
 * Keeps a theme tile in step with the preferences, where ownership is a 1 under the tile's index
 * as text and the current background is the index under BGIndex. OnStart restores both and binds
 * taps to PurchaseTheme, which buys an unowned theme and selects an owned one. Selecting goes
 * through Get_Image, which clears the marks of its listed tiles and stores the new index before
 * this tile marks itself.
 */
using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.themes;

/// <summary>One theme tile: bought once with cups (or free), then selected with a tap, which makes its background
/// the current one.</summary>
public sealed class Purchase_Theme_With_Coins : Component
{
    public const string NotEnoughCups = "No Cups: You don't have enough cups of tea! Please earn enough cups!";

    public Text? cost_text;
    public int remaining_amount;
    public int cost;
    public int index;
    public bool ShouldBeAvailibleAtStart;
    public GameObject? TextWithPrice;
    public GameObject? LockImage;
    public GameObject? CheckImage;
    public Picture? HighlightWhenSelected;
    public Picture? HighlightWhenNotSelected;
    public Image? ImageWithHighlighting;
    public bool IsSelectedNow;
    bool wasThisThemePurchased;

    public bool WasThisThemePurchased
    {
        get => wasThisThemePurchased;
        set
        {
            wasThisThemePurchased = value;
            // Only true has a visible effect; setting false does not bring the price and lock
            // back.
            if (value) RemoveVisualBlock();
        }
    }

    string ThemeKey => index.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        var button = GameObject.GetComponent<Button>() ?? GameObject.AddComponent<Button>();
        button.OnClick.AddListener(PurchaseTheme);
        Get_Cost_Of_Theme();
        var prefs = World.Prefs;
        if (prefs.GetInt(ThemeKey) == 1) WasThisThemePurchased = true;
        if (ShouldBeAvailibleAtStart)
        {
            prefs.SetInt(ThemeKey, 1);
            WasThisThemePurchased = true;
        }
        // With no choice stored, tile 0 is marked to match Get_Image's default background, and
        // BGIndex itself stays unset.
        if (!prefs.HasKey(PrefKeys.BGIndex) && index == 0)
        {
            ShowSelected();
            prefs.SetInt(ThemeKey, 1);
        }
        if (prefs.HasKey(PrefKeys.BGIndex) && prefs.GetInt(PrefKeys.BGIndex) == index) ShowSelected();
    }

    public void PurchaseTheme()
    {
        if (!wasThisThemePurchased)
        {
            var prefs = World.Prefs;
            // Read again on each purchase, because another tile or Add_Coin may have changed the
            // balance since OnStart.
            remaining_amount = prefs.GetInt(PrefKeys.Coins);
            // A balance equal to the cost is enough: 50 cups at cost 50 leave 0, while 49 stop
            // here with nothing stored.
            if (remaining_amount < cost)
            {
                World.Log.Write(NotEnoughCups);
                return;
            }
            remaining_amount -= cost;
            ShowBalance(remaining_amount);
            prefs.SetInt(PrefKeys.Coins, remaining_amount);
            prefs.SetInt(PrefKeys.ButtonLocked, index);
            prefs.SetInt(ThemeKey, 1);
            // Buying does not select; the background changes on the next tap, which takes the
            // branch below.
            WasThisThemePurchased = true;
        }
        else if (!IsSelectedNow) SelectThisImage();
    }

    public void SelectThisImage()
    {
        if (Get_Image.instance is { } background)
        {
            // Deselection comes before ShowSelected because this tile may be in the list too and
            // must end up marked.
            background.DeselectAllSelectedImages();
            background.Change_Image(index);
        }
        ShowSelected();
    }

    public void DeselectThisImageIfSelected()
    {
        if (!IsSelectedNow) return;
        if (ImageWithHighlighting is not null) ImageWithHighlighting.Sprite = HighlightWhenNotSelected;
        CheckImage?.SetActive(false);
        IsSelectedNow = false;
    }

    public void RemoveVisualBlock()
    {
        TextWithPrice?.SetActive(false);
        LockImage?.SetActive(false);
    }

    public void Get_Cost_Of_Theme()
    {
        remaining_amount = World.Prefs.GetInt(PrefKeys.Coins);
        if (TextWithPrice?.GetComponentInChildren<Text>() is { } price) price.Content = cost.ToString(CultureInfo.InvariantCulture);
    }

    public void Add_Coin(int amount)
    {
        // Add stores the sum and returns it after clamping, so the label shows what was really
        // saved.
        remaining_amount = CupBalance.Add(World.Prefs, amount);
        ShowBalance(remaining_amount);
    }

    void ShowSelected()
    {
        if (ImageWithHighlighting is not null) ImageWithHighlighting.Sprite = HighlightWhenSelected;
        CheckImage?.SetActive(true);
        IsSelectedNow = true;
    }

    static void ShowBalance(int balance)
    {
        if (Coin_Manager.instance?.remaining_text is { } label) label.Content = balance.ToString(CultureInfo.InvariantCulture);
    }
}
