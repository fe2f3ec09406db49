#!/usr/bin/env python3
"""First notes and resident memory of the real window with its music, against another build, in one run.

For each build: start the program under the X display with SDL's disk audio driver (which writes at a device's pace
and starts its file afresh each time the program opens the device), time from the menu's trace line to the first
audible sample in the file (the first notes), then let the music play and read the process's resident memory. Usage: music.py LABEL=DLL [LABEL=DLL ...] [--runs N] [--play SECONDS] [--silent-too]"""
import argparse, os, struct, subprocess, sys, tempfile, threading, time

THRESHOLD = 1e-3


def heard(path):
    try:
        with open(path, "rb") as f:
            data = f.read()
    except OSError:
        return False
    count = len(data) // 4
    return any(abs(s) > THRESHOLD for s in struct.unpack(f"<{count}f", data[: count * 4]))


def rss_kib(pid):
    try:
        with open(f"/proc/{pid}/status") as f:
            for line in f:
                if line.startswith("VmRSS:"):
                    return int(line.split()[1])
    except OSError:
        pass
    return None


def run_once(dll, play, music_off):
    work = tempfile.mkdtemp(prefix="sudoku-music-")
    if music_off:
        os.makedirs(os.path.join(work, "data"))
        with open(os.path.join(work, "data", "preferences.txt"), "w") as f:
            f.write("BG_Music_State=1\n")
    sound = os.path.join(work, "sound.raw")
    env = dict(os.environ, SDL_AUDIO_DRIVER="disk", SDL_AUDIO_DISK_OUTPUT_FILE=sound)
    proc = subprocess.Popen(["dotnet", dll, "--data-dir", os.path.join(work, "data"), "--size", "540x960", "--trace"],
                            env=env, stdout=subprocess.DEVNULL, stderr=subprocess.PIPE, text=True)
    menu = {}

    def read_log():
        for line in proc.stderr:
            if line.rstrip().endswith("] screen Menu") and "at" not in menu:
                menu["at"] = time.monotonic()

    threading.Thread(target=read_log, daemon=True).start()
    deadline = time.monotonic() + 30
    while "at" not in menu and time.monotonic() < deadline:
        time.sleep(0.01)
    heard_after = None
    while heard_after is None and time.monotonic() < menu.get("at", 0) + 10:
        if heard(sound):
            heard_after = time.monotonic() - menu["at"]
        time.sleep(0.01)
    time.sleep(play)
    rss = rss_kib(proc.pid)
    proc.terminate()
    proc.wait(10)
    return heard_after, rss


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("builds", nargs="+")
    parser.add_argument("--runs", type=int, default=3)
    parser.add_argument("--play", type=float, default=20)
    parser.add_argument("--silent-too", action="store_true", help="also run the first build with its music off")
    args = parser.parse_args()
    builds = [b.split("=", 1) + [False] for b in args.builds]
    if args.silent_too:
        builds.insert(1, [builds[0][0] + " (music off)", builds[0][1], True])
    results = {label: [] for label, _, _ in builds}
    for i in range(args.runs + 1):
        for label, dll, music_off in builds:
            heard, rss = run_once(dll, args.play, music_off)
            if i > 0:  # the first round warms the disk cache
                results[label].append((heard, rss))
            if rss is None:
                sys.exit(f"{label} ended before its memory could be read")
            print(f"{label} run {i}: first notes {heard if heard is None else f'{heard:.3f} s'} after the menu, "
                  f"resident {rss / 1024:.1f} MiB after {args.play:.0f} s", file=sys.stderr)
    for label, rows in results.items():
        notes = sorted(h for h, _ in rows if h is not None)
        rss = sorted(r for _, r in rows)
        median = lambda xs: xs[len(xs) // 2] if xs else None
        n = median(notes)
        print(f"{label}: first notes median {'none heard' if n is None else f'{n:.3f} s'} "
              f"({len(notes)}/{len(rows)} runs heard music), resident memory median {median(rss) / 1024:.1f} MiB")


if __name__ == "__main__":
    main()
