using Sudoku.Engine.Objects;
using Sudoku.Engine.Storage;
using Sudoku.Engine.UI;

namespace Sudoku.Game.game_flow;

/// <summary>Tells the player, once for each kind of failure, that the game cannot be saved: one calm line over the
/// screen for a few seconds. A failure while no screen can show it (the board saved as its screen went) waits for
/// the next screen's notice.</summary>
public sealed class CannotSaveNotice : Component
{
    public const float Seconds = 5f;
    public const string PhrasePrefix = "Cannot_Save_";

    public GameObject Line = null!;
    public Text Label = null!;

    double _until = double.NaN;

    public static string PhraseName(WriteFailure failure) => PhrasePrefix + failure;

    // A failure wakes the loop, so the line shows in the next frame even on a still screen; the screen being left
    // has no next frame, so its failure is shown by the one that comes.
    protected override void OnEnable() => World.WriteFailures.Happened += Wake;

    protected override void OnDisable() => World.WriteFailures.Happened -= Wake;

    protected override void OnFrame()
    {
        if (World.WriteFailures.TakeUnshown() is { } failure) Show(failure);
        else if (!double.IsNaN(_until) && World.Time.Elapsed >= _until) Hide();
    }

    void Wake() => World.Time.WakeIn(0);

    void Show(WriteFailure failure)
    {
        Label.Content = World.Localization.GetTranslation(PhraseName(failure)) ?? "";
        Line.SetActive(true);
        _until = World.Time.Elapsed + Seconds;
        World.Time.WakeIn(Seconds);
    }

    void Hide()
    {
        Line.SetActive(false);
        _until = double.NaN;
    }
}
