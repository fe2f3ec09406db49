#!/usr/bin/python3
"""A screen reader's view of the game, as Orca gets it through pyatspi: waits for the application "Sudoku", prints
the focus events and new names as they come ("EVENT focus <role> <name>", "EVENT name <role> <name>"), and answers
commands read from standard input: "tree" prints the whole tree, one object a line ("| " and two spaces a level), then "END"; "press NAME" does the
first action of the first object of that name and prints "PRESSED NAME True" (or False); "table R C" prints the
first table's size and its cell at row R, column C (from 0) as a reader moving by rows and columns finds it:
"TABLE rows columns name-of-cell row column"."""
import sys
import pyatspi
from gi.repository import Atspi, GLib

SHOWN_STATES = [(pyatspi.STATE_FOCUSED, "focused"), (pyatspi.STATE_CHECKED, "checked"), (pyatspi.STATE_SELECTED, "selected")]


def say(line):
    sys.stdout.write(line + "\n")
    sys.stdout.flush()


def application():
    for app in pyatspi.Registry.getDesktop(0):
        if app is not None and app.name == "Sudoku":
            return app
    return None


def outline(node, depth, lines):
    states = node.getState()
    marks = [name for state, name in SHOWN_STATES if states.contains(state)]
    if not states.contains(pyatspi.STATE_SENSITIVE) and node.getRole() != pyatspi.ROLE_APPLICATION:
        marks.append("disabled")
    lines.append("| " + "  " * depth + f'{node.getRoleName()} "{node.name}"' + "".join(" " + m for m in marks))
    for child in node:
        # A child that went between two questions (a panel closing) is None; the next tree has it right.
        if child is not None:
            outline(child, depth + 1, lines)


def first_table(node):
    if "Table" in pyatspi.listInterfaces(node):
        return node
    for child in node:
        found = first_table(child) if child is not None else None
        if found is not None:
            return found
    return None


def find(node, name):
    if node.name == name and "Action" in pyatspi.listInterfaces(node):
        return node
    for child in node:
        found = find(child, name) if child is not None else None
        if found is not None:
            return found
    return None


def command(source, condition):
    line = sys.stdin.readline()
    if not line:
        pyatspi.Registry.stop()
        return False
    words = line.strip().split(" ", 1)
    try:
        answer(words)
    except Exception as e:  # an object gone while it was read: the question fails, the reader goes on
        say(f"ERROR {e}")
        say(f"PRESSED {words[1]} False" if words[0] == "press" else "END")
    return True


def answer(words):
    app = application()
    if words[0] == "tree":
        lines = []
        if app is not None:
            outline(app, 0, lines)
        for shown in lines:
            say(shown)
        say("END")
    elif words[0] == "table":
        row, column = (int(n) for n in words[1].split())
        table = first_table(app).queryTable()
        cell = table.getAccessibleAt(row, column)
        place = Atspi.TableCell.get_position(cell)
        say(f"TABLE {table.nRows} {table.nColumns} {cell.name} {place.row} {place.column}")
    elif words[0] == "press":
        target = find(app, words[1]) if app is not None else None
        done = target is not None and target.queryAction().doAction(0)
        say(f"PRESSED {words[1]} {done}")


def heard(event):
    if event.type.startswith("object:state-changed:focused") and event.detail1 == 1 or event.type.startswith("focus:"):
        say(f"EVENT focus {event.source.getRoleName()} {event.source.name}")
    elif event.type.startswith("object:property-change:accessible-name"):
        say(f"EVENT name {event.source.getRoleName()} {event.any_data}")


def wait_for_application():
    if application() is None:
        return True
    say("READY")
    GLib.io_add_watch(sys.stdin, GLib.IO_IN | GLib.IO_HUP, command)
    return False


# What Orca listens for, so pyatspi keeps its copy of the tree as Orca's is kept.
pyatspi.Registry.registerEventListener(heard, "object:state-changed:focused", "focus:", "object:children-changed",
                                       "object:property-change:accessible-name", "object:state-changed", "window:activate")
GLib.timeout_add(100, wait_for_application)
pyatspi.Registry.start()
