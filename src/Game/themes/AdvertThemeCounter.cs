using System.Globalization;
using Sudoku.Engine.Objects;
using Sudoku.Engine.UI;

namespace Sudoku.Game.themes;

/// <summary>An advert cover over a theme tile: counts the adverts still needed down by one per advert watched to the
/// end, and disappears for good at zero. The members differ only in their stored key and their counter's name.</summary>
public abstract class AdvertThemeCounter : Component
{
    public Text? remaining_Ads;
    public bool watch_an_Ad;
    public int max_Ad_count;

    protected abstract string Key { get; }
    protected abstract int Counter { get; set; }

    protected override void OnStart()
    {
        remaining_Ads = GameObject.GetComponentInChildren<Text>();
        Check_Ad_Status();
    }

    public void Check_Ad_Status()
    {
        Counter = World.Prefs.HasKey(Key) ? World.Prefs.GetInt(Key) : max_Ad_count;
        if (Counter < 0 || Counter > max_Ad_count) StartCountingAgain();
        ShowCounter();
        Check_Remainig_Ads();
    }

    public void Show_Ad() => watch_an_Ad = true;

    public void Decrease_Ad_Count()
    {
        if (Counter != 0)
        {
            Counter--;
            ShowCounter();
        }
        World.Prefs.SetInt(Key, Counter);
    }

    public void Check_Remainig_Ads()
    {
        if (Counter == 0) GameObject.SetActive(false);
    }

    public void Actions_After_Ad_Complete()
    {
        Decrease_Ad_Count();
        watch_an_Ad = false;
        Check_Remainig_Ads();
    }

    /// <summary>A count below zero would never reach zero, and one above the total would ask for adverts no player was
    /// asked for; either comes from a hand-edited file, so the count starts again from the total.</summary>
    void StartCountingAgain()
    {
        World.Log.Write($"Adverts: stored {Key} = {Counter} is outside 0 to {max_Ad_count}; counting from {max_Ad_count}.");
        World.Prefs.DeleteKey(Key);
        Counter = max_Ad_count;
    }

    void ShowCounter()
    {
        if (remaining_Ads is not null) remaining_Ads.Content = Counter.ToString(CultureInfo.InvariantCulture);
    }
}
