#!/usr/bin/python3
"""The window bench's medians, their ratios to the peer and the game's goals, from window_bench.py's JSON lines.

  window_table.py RESULTS.jsonl
"""
import json, statistics, sys

PEER = 'gnome-sudoku'
# (row, first pixels × peer, menu usable s, menu RSS × peer, CPU % of a core on the menu and the running board)
GOALS = [('native, music on', 0.6, 0.4, 0.9, 0.3), ('native, music off', 0.6, 0.4, 0.9, 0.1),
         ('dotnet, music on', 1.2, 0.6, 1.5, 0.35), ('dotnet, music off', 1.2, 0.6, 1.5, 0.12)]
COLUMNS = ['first_ms', 'usable_ms', 'menu_kb', 'menu_pss_kb', 'board_kb', 'board_pss_kb', 'menu_cpu_pct', 'cpu_pct',
           'paused_cpu_pct', 'click_ms', 'key_ms']


def medians(rows):
    labels = list(dict.fromkeys(r['label'] for r in rows))
    return {l: {c: statistics.median([r[c] for r in rows if r['label'] == l and r.get(c) is not None] or [float('nan')])
                for c in COLUMNS} for l in labels}


def main():
    rows = [json.loads(l) for l in open(sys.argv[1])]
    med = medians(rows)
    print(f"\nmedians of {max(sum(r['label'] == l for r in rows) for l in med)} rounds (MB: RSS / PSS)")
    print(f"{'':20}{'first px':>9}{'usable':>8}{'menu MB':>12}{'board MB':>12}{'CPU %: menu':>12}{'board':>7}"
          f"{'paused':>7}{'click':>7}{'key ms':>7}")
    for l, m in med.items():
        print(f"{l:20}{m['first_ms']:>6.0f} ms{m['usable_ms'] / 1000:>6.2f} s"
              f"{m['menu_kb'] / 1024:>6.1f} /{m['menu_pss_kb'] / 1024:>4.0f}{m['board_kb'] / 1024:>7.1f} /{m['board_pss_kb'] / 1024:>4.0f}"
              f"{m['menu_cpu_pct']:>12.3f}{m['cpu_pct']:>7.3f}{m['paused_cpu_pct']:>7.3f}{m['click_ms']:>7.1f}{m['key_ms']:>7.1f}")
    if PEER not in med:
        return
    r = med[PEER]
    print(f"\nratio to {PEER} (CPU: the difference in points of a core)")
    print(f"{'':20}{'first px':>9}{'menu RSS':>9}{'PSS':>6}{'board RSS':>10}{'PSS':>6}{'CPU: menu':>10}{'board':>7}{'click':>7}{'key':>6}")
    for l, m in med.items():
        if l == PEER:
            continue
        print(f"{l:20}{m['first_ms'] / r['first_ms']:>9.2f}{m['menu_kb'] / r['menu_kb']:>9.2f}{m['menu_pss_kb'] / r['menu_pss_kb']:>6.2f}"
              f"{m['board_kb'] / r['board_kb']:>10.2f}{m['board_pss_kb'] / r['board_pss_kb']:>6.2f}"
              f"{m['menu_cpu_pct'] - r['menu_cpu_pct']:>+10.3f}{m['cpu_pct'] - r['cpu_pct']:>+7.3f}"
              f"{m['click_ms'] / r['click_ms']:>7.2f}{m['key_ms'] / r['key_ms']:>6.2f}")
    print("\ngoals (measured / goal; CPU: the busier of the menu and the running board)")
    for label, first, usable, memory, cpu in GOALS:
        if label not in med:
            continue
        m = med[label]
        busiest = max(m['menu_cpu_pct'], m['cpu_pct'])
        cells = [('first pixels', m['first_ms'] / r['first_ms'], first, '×'), ('menu usable', m['usable_ms'] / 1000, usable, 's'),
                 ('menu RSS', m['menu_kb'] / r['menu_kb'], memory, '×'), ('CPU', busiest, cpu, '%')]
        print(f"{label:20}" + "  ".join(f"{name} {value:.2f}{unit} / {goal}{' ok' if value <= goal else ' MISSED'}"
                                        for name, value, goal, unit in cells))


if __name__ == '__main__':
    main()
