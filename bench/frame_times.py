#!/usr/bin/python3
"""How long the game's frames take while a panel slides in, from its own frame trace: prints one JSON line.

  frame_times.py --label NAME [--keys KEYS] [--during KEYS] [--seconds S] -- COMMAND [ARG ...]

Starts COMMAND with SUDOKU_FRAME_TRACE=1 and --trace, waits for the menu, types KEYS (X key names; the default
opens the difficulty panel; @NAME waits until the screen NAME shows, =PATH tabs until the control at PATH has the
focus ring), then types the --during keys while it reads the drawn frames' times for S seconds: their count, median,
95th percentile and longest (drawing and presenting), and of the frames that answered a key, from the key's event to
the present (the world's step included): their count, 95th percentile and longest. A 95th percentile under 16.7 ms
keeps 60 frames a second. Needs python3-xlib.
"""
import argparse, json, os, queue, signal, statistics, subprocess, threading, time

from Xlib import X, XK, display
from Xlib.ext import xtest


def main():
    a = argparse.ArgumentParser()
    a.add_argument('--label', required=True)
    a.add_argument('--keys', default='Tab Return')
    a.add_argument('--during', default='')
    a.add_argument('--seconds', type=float, default=2)
    a.add_argument('cmd', nargs=argparse.REMAINDER)
    args = a.parse_args()
    cmd = (args.cmd[1:] if args.cmd and args.cmd[0] == '--' else args.cmd) + ['--trace']
    lines = queue.Queue()
    proc = subprocess.Popen(cmd, stdin=subprocess.DEVNULL, stdout=subprocess.DEVNULL, stderr=subprocess.PIPE,
                            text=True, env={**os.environ, 'SUDOKU_FRAME_TRACE': '1'}, start_new_session=True)
    threading.Thread(target=lambda: [lines.put(l) for l in proc.stderr], daemon=True).start()
    try:
        wait_for(lines, 'screen Menu')
        time.sleep(1)
        while not lines.empty():
            lines.get()
        d = display.Display()
        for name in args.keys.split():
            if name.startswith('@'):
                wait_for(lines, 'screen ' + name[1:])
            elif name.startswith('='):
                focus(d, lines, name[1:])
            else:
                press(d, name)
        times, answers, end = [], [], time.monotonic() + args.seconds
        during = threading.Thread(target=lambda: [press(d, name) for name in args.during.split()], daemon=True)
        during.start()
        while time.monotonic() < end:
            try:
                line = lines.get(timeout=0.1)
            except queue.Empty:
                continue
            if '] frame ' in line:
                times.append(float(line.split('] frame ')[1].split()[0]))
            elif '] input woken ' in line and ' total ' in line:
                answers.append(float(line.split(' total ')[1].split()[0]))
        during.join()
    finally:
        os.killpg(proc.pid, signal.SIGTERM)
        proc.wait(10)
    times.sort()
    answers.sort()
    print(json.dumps({'label': args.label, 'frames': len(times),
                      'median_ms': times and round(statistics.median(times), 2),
                      'p95_ms': times and round(times[int(0.95 * (len(times) - 1))], 2),
                      'max_ms': times and round(times[-1], 2),
                      'key_frames': len(answers),
                      'key_p95_ms': answers and round(answers[int(0.95 * (len(answers) - 1))], 2),
                      'key_max_ms': answers and round(answers[-1], 2)}), flush=True)


def press(d, name):
    code = d.keysym_to_keycode(XK.string_to_keysym(name))
    xtest.fake_input(d, X.KeyPress, code)
    xtest.fake_input(d, X.KeyRelease, code)
    d.sync()
    time.sleep(0.3)


def focus(d, lines, path):
    """Tabs until the control at PATH has the focus ring. The focus lines already logged (a panel that opened on its
    first control) are read first, so each Tab is matched with the line it caused."""
    time.sleep(0.3)
    focused = None
    while not lines.empty():
        line = lines.get()
        if 'focus ' in line:
            focused = line.split('focus ', 1)[1].strip()
    if focused == path:
        return
    for _ in range(30):
        press(d, 'Tab')
        while True:
            try:
                line = lines.get(timeout=1)
            except queue.Empty:
                break
            if 'focus ' in line:
                if line.split('focus ', 1)[1].strip() == path:
                    return
                break
    raise SystemExit(f'{path} never took the focus')


def wait_for(lines, text):
    deadline = time.monotonic() + 60
    while text not in lines.get(timeout=max(0.1, deadline - time.monotonic())):
        pass


if __name__ == '__main__':
    main()
