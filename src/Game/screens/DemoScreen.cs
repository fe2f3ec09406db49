/*
 * Builds one canvas of sample controls in code and hands it back as the single root. Build creates
 * the canvas with its audio source and tick sound, then calls Label and TileButton, which each
 * attach what they make to the parent they are given; TileButton calls Label in turn for its
 * caption. The click listeners capture the audio source, the tick and the tap count, so that state
 * lives in closures and starts afresh with each Build.
 */
using System.Numerics;
using Sudoku.Engine;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.UI;
using Sudoku.Game.Assets;
using Sudoku.Game.Common;

namespace Sudoku.Game.Screens;

/// <summary>A small demo for the desktop backend: rounded tiles, labels (accents and Cyrillic), a counting button
/// with a tick sound, and a clock kept by a routine.</summary>
public static class DemoScreen
{
    /// <summary>
    /// One picture instance serves the buttons, the digit tiles and the tilted swatch; each image
    /// supplies its own size and colour.
    /// </summary>
    static readonly Picture Tile = new RoundedRectPicture();

    public static IReadOnlyList<GameObject> Build(World world)
    {
        world.Background = Color.FromHex(0xF4F1EA);
        var canvas = new GameObject("Canvas");
        canvas.transform.Stretch();
        var sound = canvas.AddComponent<AudioSource>();
        var tick = TickSound.Create();

        Label(canvas, "Title", "Sudoku", new Vector2(0, 700), new Vector2(900, 160), 120, FontWeight.Bold, Color.FromHex(0x1F2430));
        Label(canvas, "Accents", "Crème brûlée · Żółć · Привет, мир!", new Vector2(0, 560), new Vector2(980, 80), 56, FontWeight.Regular, Color.FromHex(0x3A4050));
        var clock = Label(canvas, "Clock", "", new Vector2(0, 440), new Vector2(600, 100), 72, FontWeight.Regular, Color.FromHex(0x2F6FD6));
        clock.AddComponent<ClockLabel>();

        var counter = Label(canvas, "Counter", "Taps: 0", new Vector2(0, -560), new Vector2(800, 110), 80, FontWeight.Bold, Color.FromHex(0x1F2430));
        var counterText = counter.GetComponent<Text>()!;
        // Captured by the click listener below, so the count outlives this method and starts at 0
        // for each built canvas.
        int taps = 0;

        var count = TileButton(canvas, "CountButton", "Tap me", new Vector2(0, -300), new Vector2(640, 220), Color.FromHex(0x2F6FD6));
        count.GetComponent<Button>()!.onClick.AddListener(() =>
        {
            taps++;
            counterText.text = $"Taps: {taps}";
            sound.PlayOneShot(tick);
        });

        // A row of digit tiles: tabular digits, the tile picture at one size.
        var row = new GameObject("Digits");
        // Nine tiles at a pitch of 110 fill the 990 units.
        row.transform.sizeDelta = new Vector2(990, 110);
        row.transform.anchoredPosition = new Vector2(0, 150);
        canvas.AddChild(row);
        for (int d = 1; d <= 9; d++)
        {
            // Centres run from -440 for 1 through 0 for 5 to 440 for 9; tiles 100 wide leave gaps
            // of 10.
            var tile = TileButton(row, d.ToString(), d.ToString(), new Vector2(-440 + (d - 1) * 110, 0), new Vector2(100, 100), Color.white);
            // TileButton writes captions in white, which would vanish on these white tiles.
            tile.GetComponentInChildren<Text>()!.color = Color.FromHex(0x1F2430);
            // A for loop shares one variable between its closures, so without this copy every
            // listener would see d as 10 after the loop.
            int digit = d;
            // The second argument rises with the digit, from 0.55 for 1 to 0.95 for 9.
            tile.GetComponent<Button>()!.onClick.AddListener(() => sound.PlayOneShot(tick, 0.5f + digit * 0.05f));
        }

        var board = new GameObject("Swatch");
        board.transform.sizeDelta = new Vector2(300, 120);
        board.transform.anchoredPosition = new Vector2(0, -40);
        board.transform.localEulerZ = 8;
        var swatch = board.AddComponent<Image>();
        swatch.sprite = Tile;
        swatch.color = Color.FromHex(0xE0533D);
        canvas.AddChild(board);

        return new[] { canvas };
    }

    static GameObject Label(GameObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, FontWeight weight, Color color)
    {
        var o = new GameObject(name);
        o.transform.sizeDelta = size;
        o.transform.anchoredPosition = position;
        var t = o.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.weight = weight;
        t.color = color;
        parent.AddChild(o);
        return o;
    }

    static GameObject TileButton(GameObject parent, string name, string caption, Vector2 position, Vector2 size, Color color)
    {
        var o = new GameObject(name);
        o.transform.sizeDelta = size;
        o.transform.anchoredPosition = position;
        var image = o.AddComponent<Image>();
        image.sprite = Tile;
        image.color = color;
        o.AddComponent<Button>();
        parent.AddChild(o);
        // The caption scales with the button's height: 220 gives a font size of 99, 100 gives 45.
        var label = Label(o, "Label", caption, Vector2.Zero, size, size.Y * 0.45f, FontWeight.Bold, Color.white);
        label.transform.Stretch();
        return o;
    }
}
