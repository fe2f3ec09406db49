#!/usr/bin/python3
"""One measured start of a windowed program under an X server: prints one JSON line.

  window_bench.py --label NAME [--enter KEYS] [--pause KEYS] [--idle S] [--clicks N] [--keys KEYS]
                  [--usable-regex RE] [--warm-up] -- COMMAND [ARG ...]

first_ms     process start to the first pixels: the middle of the window no longer one colour
usable_ms    with --usable-regex: process start to the program's first output line (standard output or error)
             matching it, such as the trace's line for the menu's first presented frame; else the first pixels
menu_kb      resident memory of the process tree 3 s after that (menu_pss_kb: its proportional share, PSS)
menu_cpu_pct CPU of the tree over --idle seconds after that, nobody touching it, in % of one core
board_kb     the same 3 s after the keys of --enter (space-separated X key names) were typed: the running board
cpu_pct      CPU of the tree over --idle seconds after that, nobody touching it
click_ms     median over --clicks clicks near the middle of the window of the time from the click to the window's
             next damage (its next drawing), measured with the X DAMAGE extension
key_ms       the same for as many presses of the --keys, in turn (default: Right and Left, moving the board's
             selection), after the clicks
paused_cpu_pct  with --pause KEYS: CPU over --idle seconds, 3 s after those keys were typed after the keys
--warm-up only starts the program, waits for its first pixels and ends it (fills the disk cache), printing nothing.
CPU is read from the kernel's nanosecond CPU-time clock of each process (every thread, ended ones included), so a
tenth of a millisecond shows and a thread that exits within the window is counted.
Needs python3-xlib.
"""
import argparse, ctypes, json, os, re, select, signal, statistics, subprocess, sys, threading, time

from Xlib import X, XK, display
from Xlib.ext import damage, xtest

libc = ctypes.CDLL(None, use_errno=True)


def tree(root):
    kids = {}
    for d in os.listdir('/proc'):
        if not d.isdigit():
            continue
        try:
            with open(f'/proc/{d}/stat') as f:
                ppid = int(f.read().rsplit(')', 1)[1].split()[1])
        except OSError:
            continue
        kids.setdefault(ppid, []).append(int(d))
    out, todo = [], [root]
    while todo:
        p = todo.pop()
        out.append(p)
        todo.extend(kids.get(p, []))
    return out


def proc_text(pid, name):
    """/proc/PID/NAME, or nothing once the process is gone."""
    try:
        with open(f'/proc/{pid}/{name}') as f:
            return f.read()
    except OSError:
        return ''


def rss_kb(pids):
    return sum(int(l.split()[1]) for p in pids for l in proc_text(p, 'status').splitlines() if l.startswith('VmRSS:'))


def pss_kb(pids):
    return sum(int(l.split()[1]) for p in pids for l in proc_text(p, 'smaps_rollup').splitlines() if l.startswith('Pss:'))


def cpu_ns(pids):
    """Nanoseconds each process has run, all its threads together, those that have ended included: the kernel's
    CPU-time clock of the process, so a thread that works and exits within the window still counts."""
    counts = {}
    for p in pids:
        clock = ctypes.c_int()
        if libc.clock_getcpuclockid(p, ctypes.byref(clock)) != 0:
            continue
        try:
            counts[p] = time.clock_gettime_ns(clock.value)
        except OSError:
            continue
    return counts


def idle_cpu_pct(proc, seconds):
    """CPU of the process tree over the seconds, in % of one core; a process that starts meanwhile counts whole,
    one that ends meanwhile counts for nothing."""
    t0, before = time.monotonic(), cpu_ns(tree(proc.pid))
    time.sleep(seconds)
    after = cpu_ns(tree(proc.pid))
    spent = sum(ns - before.get(p, 0) for p, ns in after.items())
    return 100 * spent / 1e9 / (time.monotonic() - t0)


def top_window(d, pids):
    """The program's largest mapped top-level window (by _NET_WM_PID), or None."""
    pid_atom = d.intern_atom('_NET_WM_PID')
    best = None
    for w in d.screen().root.query_tree().children:
        try:
            if w.get_attributes().map_state != X.IsViewable:
                continue
            prop = w.get_full_property(pid_atom, X.AnyPropertyType)
            if not prop or prop.value[0] not in pids:
                continue
            g = w.get_geometry()
        except Exception:
            continue
        if g.width > 50 and (best is None or g.width * g.height > best[1]):
            best = (w, g.width * g.height)
    return best[0] if best else None


def middle_varies(w):
    g = w.get_geometry()
    side = min(256, g.width, g.height)
    img = w.get_image((g.width - side) // 2, (g.height - side) // 2, side, side, X.ZPixmap, 0xffffffff)
    data = img.data
    return data.count(data[:4]) * 4 != len(data)


def wait_first_pixels(d, proc, start, timeout):
    while time.monotonic() - start < timeout:
        if proc.poll() is not None:
            raise SystemExit(f'the program ended before showing anything (exit {proc.returncode})')
        w = top_window(d, set(tree(proc.pid)))
        try:
            if w is not None and middle_varies(w):
                return w, (time.monotonic() - start) * 1000
        except Exception:
            pass
        time.sleep(0.002)
    raise SystemExit('no first pixels in time')


def type_keys(d, keys):
    for name in keys:
        code = d.keysym_to_keycode(XK.string_to_keysym(name))
        xtest.fake_input(d, X.KeyPress, code)
        xtest.fake_input(d, X.KeyRelease, code)
        d.sync()
        time.sleep(0.4)


def click_latencies(d, w, count):
    """Clicks alternately at two points near the middle and times each to the window's next damage."""
    g = w.get_geometry()
    origin = w.translate_coords(d.screen().root, 0, 0)
    x0, y0 = -origin.x + g.width // 2, -origin.y + g.height // 2

    def prepare(i):
        xtest.fake_input(d, X.MotionNotify, x=x0 + (60 if i % 2 else 0), y=y0)

    def click(i):
        xtest.fake_input(d, X.ButtonPress, 1)
        xtest.fake_input(d, X.ButtonRelease, 1)
    return latencies(d, w, count, prepare, click)


def key_latencies(d, w, keys, count):
    """Presses the keys in turn and times each press to the window's next damage."""
    codes = [d.keysym_to_keycode(XK.string_to_keysym(name)) for name in keys]

    def press(i):
        xtest.fake_input(d, X.KeyPress, codes[i % len(codes)])
        xtest.fake_input(d, X.KeyRelease, codes[i % len(codes)])
    return latencies(d, w, count, lambda i: None, press)


def latencies(d, w, count, prepare, act):
    """The median time from each act to the window's next damage."""
    handle = w.damage_create(damage.DamageReportRawRectangles)
    times = []
    for i in range(count):
        prepare(i)
        d.sync()
        time.sleep(0.4)
        while d.pending_events():
            d.next_event()
        d.damage_subtract(handle)
        d.sync()
        t0 = time.monotonic()
        act(i)
        d.flush()
        deadline = t0 + 2
        while time.monotonic() < deadline:
            if not d.pending_events():
                select.select([d], [], [], max(0, deadline - time.monotonic()))
                continue
            if d.next_event().__class__.__name__ == 'DamageNotify':
                times.append((time.monotonic() - t0) * 1000)
                break
        time.sleep(0.3)
    d.damage_destroy(handle)
    return statistics.median(times) if times else None


def main():
    a = argparse.ArgumentParser()
    a.add_argument('--label', required=True)
    a.add_argument('--enter', default='')
    a.add_argument('--pause', default='')
    a.add_argument('--idle', type=float, default=10)
    a.add_argument('--clicks', type=int, default=5)
    a.add_argument('--keys', default='Right Left')
    a.add_argument('--usable-regex')
    a.add_argument('--warm-up', action='store_true')
    a.add_argument('cmd', nargs=argparse.REMAINDER)
    args = a.parse_args()
    cmd = args.cmd[1:] if args.cmd and args.cmd[0] == '--' else args.cmd
    d = display.Display()
    d.damage_query_version()
    usable = threading.Event()
    start = time.monotonic()
    proc = subprocess.Popen(cmd, stdin=subprocess.DEVNULL, stdout=subprocess.PIPE, stderr=subprocess.PIPE,
                            text=True, errors='replace', start_new_session=True)
    usable_at = []

    def watch(stream):
        for line in stream:
            if args.usable_regex and not usable_at and re.search(args.usable_regex, line):
                usable_at.append(time.monotonic())
                usable.set()
    for stream in (proc.stdout, proc.stderr):
        threading.Thread(target=watch, args=(stream,), daemon=True).start()
    try:
        w, first_ms = wait_first_pixels(d, proc, start, 60)
        # As a desktop's window manager does with a new window: keys go to it.
        w.set_input_focus(X.RevertToParent, X.CurrentTime)
        d.sync()
        if args.warm_up:
            return
        usable_ms = first_ms
        if args.usable_regex:
            if not usable.wait(60):
                raise SystemExit(f'no line matching {args.usable_regex!r} in time')
            usable_ms = (usable_at[0] - start) * 1000
        time.sleep(3)
        menu_kb, menu_pss = rss_kb(tree(proc.pid)), pss_kb(tree(proc.pid))
        menu_cpu = idle_cpu_pct(proc, args.idle)
        if args.enter:
            type_keys(d, args.enter.split())
            time.sleep(3)
        board_kb, board_pss = rss_kb(tree(proc.pid)), pss_kb(tree(proc.pid))
        cpu_pct = idle_cpu_pct(proc, args.idle)
        w = top_window(d, set(tree(proc.pid))) or w
        click_ms = click_latencies(d, w, args.clicks)
        key_ms = key_latencies(d, w, args.keys.split(), args.clicks)
        paused_cpu = None
        if args.pause:
            type_keys(d, args.pause.split())
            time.sleep(3)
            paused_cpu = idle_cpu_pct(proc, args.idle)
    finally:
        os.killpg(proc.pid, signal.SIGTERM)
        try:
            proc.wait(5)
        except subprocess.TimeoutExpired:
            os.killpg(proc.pid, signal.SIGKILL)
    print(json.dumps({'label': args.label, 'first_ms': round(first_ms, 1), 'usable_ms': round(usable_ms, 1),
                      'menu_kb': menu_kb, 'menu_pss_kb': menu_pss, 'board_kb': board_kb, 'board_pss_kb': board_pss,
                      'menu_cpu_pct': round(menu_cpu, 3), 'cpu_pct': round(cpu_pct, 3),
                      'paused_cpu_pct': paused_cpu and round(paused_cpu, 3),
                      'click_ms': click_ms and round(click_ms, 2), 'key_ms': key_ms and round(key_ms, 2)}), flush=True)


if __name__ == '__main__':
    main()
