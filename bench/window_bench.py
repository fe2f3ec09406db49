#!/usr/bin/python3
"""One measured start of a windowed program under an X server: prints one JSON line.

  window_bench.py --label NAME [--enter KEYS] [--pause KEYS] [--idle S] [--clicks N] -- COMMAND [ARG ...]

first_ms     process start to the first pixels: the middle of the window no longer one colour
menu_kb      resident memory of the process tree 3 s after that
menu_cpu_pct CPU of the tree over --idle seconds after that, nobody touching it, in % of one core
board_kb     the same 3 s after the keys of --enter (space-separated X key names) were typed: the running board
cpu_pct      CPU of the tree over --idle seconds after that, nobody touching it
click_ms     median over --clicks clicks near the middle of the window of the time from the click to the window's
             next damage (its next drawing), measured with the X DAMAGE extension
paused_cpu_pct  with --pause KEYS: CPU over --idle seconds, 3 s after those keys were typed after the clicks
CPU is read from the scheduler's nanosecond counts of every thread, so a tenth of a millisecond shows.
Needs python3-xlib.
"""
import argparse, json, os, select, signal, statistics, subprocess, sys, time

from Xlib import X, XK, display
from Xlib.ext import damage, xtest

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


def cpu_ns(pids):
    """Nanoseconds each thread of the processes has run, from the scheduler's own counts."""
    counts = {}
    for p in pids:
        try:
            tasks = os.listdir(f'/proc/{p}/task')
        except OSError:
            continue
        for t in tasks:
            text = proc_text(p, f'task/{t}/schedstat')
            if text:
                counts[t] = int(text.split()[0])
    return counts


def idle_cpu_pct(proc, seconds):
    """CPU of the process tree over the seconds, in % of one core; a thread that ends meanwhile counts for
    nothing, one that starts counts whole."""
    t0, before = time.monotonic(), cpu_ns(tree(proc.pid))
    time.sleep(seconds)
    after = cpu_ns(tree(proc.pid))
    spent = sum(ns - before.get(t, 0) for t, ns in after.items())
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
    handle = w.damage_create(damage.DamageReportRawRectangles)
    times = []
    for i in range(count):
        x = x0 + (60 if i % 2 else 0)
        xtest.fake_input(d, X.MotionNotify, x=x, y=y0)
        d.sync()
        time.sleep(0.4)
        while d.pending_events():
            d.next_event()
        d.damage_subtract(handle)
        d.sync()
        t0 = time.monotonic()
        xtest.fake_input(d, X.ButtonPress, 1)
        xtest.fake_input(d, X.ButtonRelease, 1)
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
    a.add_argument('cmd', nargs=argparse.REMAINDER)
    args = a.parse_args()
    cmd = args.cmd[1:] if args.cmd and args.cmd[0] == '--' else args.cmd
    d = display.Display()
    d.damage_query_version()
    start = time.monotonic()
    proc = subprocess.Popen(cmd, stdin=subprocess.DEVNULL, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL,
                            start_new_session=True)
    try:
        w, first_ms = wait_first_pixels(d, proc, start, 60)
        time.sleep(3)
        menu_kb = rss_kb(tree(proc.pid))
        menu_cpu = idle_cpu_pct(proc, args.idle)
        if args.enter:
            type_keys(d, args.enter.split())
            time.sleep(3)
        board_kb = rss_kb(tree(proc.pid))
        cpu_pct = idle_cpu_pct(proc, args.idle)
        w = top_window(d, set(tree(proc.pid))) or w
        click_ms = click_latencies(d, w, args.clicks)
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
    print(json.dumps({'label': args.label, 'first_ms': round(first_ms, 1), 'menu_kb': menu_kb, 'board_kb': board_kb,
                      'menu_cpu_pct': round(menu_cpu, 3), 'cpu_pct': round(cpu_pct, 3),
                      'paused_cpu_pct': paused_cpu and round(paused_cpu, 3),
                      'click_ms': click_ms and round(click_ms, 2)}), flush=True)


if __name__ == '__main__':
    main()
