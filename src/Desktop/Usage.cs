/*
 * Holds the process exit codes and builds the command-line help from them. The constants are
 * interpolated into the last line of the text, so a changed code shows up in the help by itself.
 * The default data folder and the list of languages are likewise asked of DataFolder and
 * LanguageChoice. The rest, from option names and limits to keys and environment variables, is
 * literal prose that the compiler cannot check against the code it describes, so a change to that
 * behaviour has to be repeated here by hand. Nothing is printed or stored here; whoever reads the
 * text writes it out.
 */
namespace Sudoku.Desktop;

/// <summary>What --help prints, and what follows the complaint about a command line the program cannot follow.</summary>
public static class Usage
{
    /// <summary>The program's exit codes: a normal end, a failure while running, a command line it cannot follow.</summary>
    public const int Done = 0, Failed = 1, BadCommandLine = 2;

    /// <summary>
    /// Built anew at each read, since this is an expression-bodied property: DataFolder.Default()
    /// and LanguageChoice.Choices are evaluated then, not once at start-up. The raw literal drops
    /// the closing quotes' indentation from each line, so "Usage:" lands in the first column, and a
    /// text line indented less than those quotes does not compile. Single quotation marks need no
    /// escape, but a brace opens an interpolation. The string ends without a line break. With the
    /// present constants the last line reads "0 done", "1 the window" and "2 a command line". The
    /// two trace variables are given as =1 because FrameTrace and StartupTrace compare with exactly
    /// "1"; "true" leaves them off.
    /// </summary>
    public static string Text => $"""
        Usage: Sudoku.Desktop [options]

        Options:
          --data-dir DIR      where the saved game and the preferences live (default: {DataFolder.Default()})
          --size WxH          window size in pixels, 100 to 8192 each (default: the last size, else one that suits the display)
          --language NAME     the interface's language, by name or code: {LanguageChoice.Choices}
          --frames N          quit after N frames
          --screenshot FILE   write a PNG of the window after --frames frames (default: once the first screen after the splash holds still), then quit
          --trace             log every tap, every screen shown and every time the window comes to rest, and print
                              FIRST_FRAME_PRESENTED once the window shows the game
          --renderer NAME     software, gpu or auto (default: software where no GPU can run GL, else the GPU)
          --version           print the version and quit
          --puzzle TEXT       play this puzzle at once: 81 squares, 1 to 9 or 0 or . for a blank, box lines allowed;
                              one without exactly one solution is refused
          --print MODE N FILE write a PDF of N (1, 2, 4 or 6) new puzzles of MODE (easy, medium, hard, expert)
                              and their solutions to FILE (its folder must exist), on the locale's paper, in the
                              language of --language or the game's, without opening a window
          -h, --help          print this and quit

        Keys:
          1 to 9              enter the digit, or toggle its note (its corner mark) in note mode
          N                   note mode on or off
          C                   corner marks on or off (also a long press or right click on Notes)
          F                   fill notes: every empty square gets the digits it still allows
          Shift+F             clear notes: every note goes, corner marks included
          Shift+1 to 9        show where the digit can go; again to hide it
          B                   tint the squares with exactly two possible digits
          K, then 1 to 6      colour the selected square; K, then Backspace takes the colour off
          Backspace, Delete   erase the selected square
          H                   a hint
          Ctrl+Z              undo the last change of the board; Ctrl+Y or Ctrl+Shift+Z redoes it
          Ctrl+C, Ctrl+V      copy the board's puzzle; paste one in "Enter a puzzle"
          P, Space            pause; P resumes from the pause panel
          arrows              move the selection on the board, or the focus ring on the menu and on a panel;
                              in the review, one move back or on (the mouse scrubs its timeline too);
                              in "Enter a puzzle", the square typed into
          Home, End           in the review, the board before the first move, and after the last
          Tab, Shift+Tab      move the focus ring; Enter or Space presses the control that has it
          Escape              close the open panel, pause the game, or on the menu ask whether to quit
          F11                 full screen on or off

        Environment:
          SUDOKU_FONT=FILE        the font to draw with (none: draw no text); a file that is not a font is reported
          SUDOKU_RENDERER=NAME    as --renderer, which wins over it
          LIBGL_ALWAYS_SOFTWARE   set (and not 0): GL would be software, so auto draws with the software renderer
          SDL_AUDIO_DRIVER=dummy  a silent sound device
          XDG_DATA_HOME=DIR       where the data folder lies when --data-dir is not given
          XDG_DOCUMENTS_DIR=DIR   where Print writes its sheets (the home folder when unset or not a folder)
          LC_ALL, LC_PAPER, LANG  the first one set gives the paper: Letter where its country uses it, else A4
          AT_SPI_BUS_ADDRESS=ADDR the accessibility bus for screen readers (else the one the session bus names)
          SUDOKU_STARTUP_TRACE=1  log start-up timings (and print FIRST_FRAME_PRESENTED)
          SUDOKU_FRAME_TRACE=1    log each frame's drawing time, and where a click's or a key's frame spent its time

        Exit codes: {Done} done (also --help, --version), {Failed} the window, the screenshot or the sheet failed, {BadCommandLine} a command line the program cannot follow.
        """;
}
