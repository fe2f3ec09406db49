using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.assets;
using Sudoku.Game.themes;
using static Sudoku.Game.screens.Widgets;

namespace Sudoku.Game.screens;

/// <summary>The desktop has no adverts, so a reward that would come from one comes after a short simulated break: a
/// card in the reward's colours, a countdown, and a skip that earns nothing. A break watched to the end gives its
/// reward once.</summary>
public sealed class AdvertBreak
{
    public const float Seconds = 4;

    static readonly Vector2 Centre = new(0.5f, 0.5f);

    readonly ModalPanel _panel;
    readonly RewardedAdvert _advert;
    readonly Set_Gradient _colours;
    Action? _reward;

    AdvertBreak(ModalPanel panel, RewardedAdvert advert, Set_Gradient colours, Button skip)
    {
        _panel = panel;
        _advert = advert;
        _colours = colours;
        SkipButton = skip;
        advert.OnCompleted.AddListener(Complete);
        skip.OnClick.AddListener(Skip);
    }

    public GameObject Panel => _panel.Panel;
    public Button SkipButton { get; }
    public bool IsShowing => _advert.IsShowing;

    /// <summary>Runs when a break ends, watched or skipped, after its reward.</summary>
    public EventList Ended { get; } = new();

    public static AdvertBreak Build(GameObject canvas)
    {
        var panel = ModalPanel.Build(canvas, "AdvertBreakPanel", "Advert", "Advert", new Vector2(820, 1060));
        var cardSize = new Vector2(660, 560);
        var card = Box("Sponsor", Centre, new Vector2(0, 60), cardSize, panel.Card);
        card.AddImage(Color.White, Art.Tile(cardSize.X, cardSize.Y), takesTaps: false);
        var colours = panel.Panel.AddComponent<Set_Gradient>();
        colours.ui_grad = [card.AddComponent<GradientEffect>()];
        colours.grad_holder = ThemeCatalogue.Gradients;
        Box("Mark", Centre, new Vector2(0, 90), new Vector2(220, 220), card).AddImage(Color.White, Art.IconOf(Icon.Cup), takesTaps: false);
        var ring = Box("Countdown", Centre, new Vector2(0, -150), new Vector2(150, 150), card);
        ring.AddImage(Color.White.WithAlpha(0.9f), Art.Tile(150, 150, 75), takesTaps: false);
        var count = Label(ring, "Seconds", "", 72, Palette.Ink, weight: FontWeight.Bold);
        Box("Note", Centre, new Vector2(0, -280), new Vector2(740, 60), panel.Card)
            .AddSentence("Skip_Earns_Nothing", "Skipping earns nothing", Palette.InkSoft);
        var skip = TextButton(panel.Card, "SkipButton", "Skip", "Skip", new Vector2(0, -410), new Vector2(620, 115));

        var advert = panel.Panel.AddComponent<RewardedAdvert>();
        advert.Seconds = Seconds;
        advert.CountdownLabel = count;
        return new AdvertBreak(panel, advert, colours, skip);
    }

    /// <summary>Opens the break in the colours of <paramref name="gradient"/>; <paramref name="reward"/> runs once if it
    /// is watched to the end.</summary>
    public void Play(int gradient, Action reward)
    {
        if (_advert.IsShowing) return;
        _reward = reward;
        _colours.Assign_Gradient(gradient);
        _panel.Open();
        _advert.Show();
    }

    void Complete()
    {
        var reward = _reward;
        _reward = null;
        reward?.Invoke();
        _panel.Close();
        Ended.Invoke();
    }

    void Skip()
    {
        _advert.Skip();
        _reward = null;
        _panel.Close();
        Ended.Invoke();
    }
}
