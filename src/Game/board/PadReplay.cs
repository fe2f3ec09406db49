using Sudoku.Game.settings;

namespace Sudoku.Game.board;

/// <summary>Turns an erased square's notes from "" back to " " the way a player would: note mode on, then every digit
/// once, each tap with its sound and its event. Note mode ends as it was. With the interface disabled the digits are
/// not replayed, so the notes keep the empty text. Corner marks are set aside meanwhile: the replay is for the centre
/// notes.</summary>
internal static class PadReplay
{
    public static void BlankErasedNotes(Note_Button? noteButton, IEnumerable<Number_Button> digits)
    {
        bool corners = noteButton is { CornerMode: true };
        if (corners) noteButton!.CornerMode = false;
        bool tappedNoteButton = false;
        if (InterfaceDisabler.IsInterfaceDisabled || noteButton is { active: false })
        {
            noteButton?.OnTapped();
            tappedNoteButton = true;
        }
        if (!InterfaceDisabler.IsInterfaceDisabled)
            foreach (var button in digits) button.OnTapped();
        if (tappedNoteButton) noteButton?.OnTapped();
        if (corners) noteButton!.CornerMode = true;
    }
}
