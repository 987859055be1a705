#!/usr/bin/env bash
# Plays the first turn of the Windows archive under Wine, by real clicks and keys into its window, from the title
# through the meditation, the piazza, the map and the march to the end of the battle and what follows it. Screenshots
# of every step and the game's log go to the folder given (artifacts/wine unless another is named). Needs Debian's
# wine64, and installs it with what else it lacks where it can.
#
#   ./package.sh win-x64 && tools/play-under-wine.sh [FOLDER] [ARCHIVE]
#
# This is Wine, not Windows: it shows that the archive unpacks, starts, draws and answers input, nothing more.
set -euo pipefail
cd "$(dirname "$0")/.."

out="$(realpath -m "${1:-artifacts/wine}")"
archive="${2:-$(ls -t dist/Hallowmark-*-win-x64.zip 2>/dev/null | head -1)}"
[[ -f $archive ]] || {
  echo "No Windows archive: make one with ./package.sh win-x64" >&2
  exit 1
}
wine=/usr/lib/wine/wine64

has_program() { command -v "$1" >/dev/null; }
lacking=()
[[ -x $wine ]] || lacking+=(wine64)
has_program Xvfb || lacking+=(xvfb)
has_program xdotool || lacking+=(xdotool)
has_program import || lacking+=(imagemagick)
has_program unzip || lacking+=(unzip)
if ((${#lacking[@]})); then
  as_root=()
  ((EUID == 0)) || as_root=(sudo -n)
  if ! { has_program apt-get &&
    "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y "${lacking[@]}"; }; then
    echo "This needs these packages (Debian's names): ${lacking[*]}" >&2
    exit 1
  fi
fi

rm -rf "$out"
mkdir -p "$out/shots"
started=$SECONDS
note() { printf '%4ss  %s\n' "$((SECONDS - started))" "$*" | tee -a "$out/steps.txt"; }

note "unpacking $archive"
unzip -q "$archive" -d "$out"
export WINEPREFIX="$out/prefix" WINEDEBUG=-all

# A screen of its own, which goes when this does, with whatever Wine left running in it.
Xvfb -displayfd 3 -screen 0 1600x900x24 -nolisten tcp 3>"$out/display" >"$out/xvfb.log" 2>&1 &
screen=$!
for _ in $(seq 50); do
  [[ -s $out/display ]] && break
  sleep 0.1
done
export DISPLAY=":$(cat "$out/display")"
finish() {
  "${wine%64}server" -k 2>/dev/null || true
  kill "$screen" 2>/dev/null || true
}
trap finish EXIT
trap 'exit 1' INT TERM

# Wine asks to fetch its own .NET and web browser on first start; the game brings its own runtime and needs neither.
note "making a Wine prefix"
WINEDLLOVERRIDES="mscoree,mshtml=" "$wine" wineboot -i >"$out/wineboot.log" 2>&1

# Without a desktop of Wine's own, Wine stops on an X error as the window opens.
note "starting the game"
"$wine" explorer /desktop=Hallowmark,1600x900 "$out/Hallowmark/Hallowmark.exe" >"$out/wine.log" 2>&1 &
log="$WINEPREFIX/drive_c/users/$(id -un)/AppData/Roaming/Hallowmark/Hallowmark.log"
for _ in $(seq 120); do
  grep -qs "The first frame came" "$log" && break
  sleep 1
done
grep -qs "The first frame came" "$log" || {
  note "the title never showed"
  exit 1
}
note "$(grep -o 'The first frame came.*' "$log")"
sleep 3

# Wine centres the window's inside in its desktop, at the size the game asks for on a screen of this size; the
# places below are fractions of that inside.
WIDTH=1280 HEIGHT=720
X=$(((1600 - WIDTH) / 2)) Y=$(((900 - HEIGHT) / 2))

shot=0
look() {
  shot=$((shot + 1))
  import -window root "$out/shots/$(printf %02d "$shot")-$1.png"
}
click() { # x y, as fractions of the window
  xdotool mousemove "$(awk -v at="$X" -v size="$WIDTH" -v f="$1" 'BEGIN { printf "%d", at + size * f }')" \
    "$(awk -v at="$Y" -v size="$HEIGHT" -v f="$2" 'BEGIN { printf "%d", at + size * f }')"
  sleep 0.3
  xdotool click 1
  sleep 0.7
}
press() {
  for key in "$@"; do
    xdotool key "$key"
    sleep 0.6
  done
}
step() { # name, seconds to wait, then what to do
  local name=$1 wait=$2
  shift 2
  "$@"
  sleep "$wait"
  look "$name"
  note "$name"
}

# One card on a shelf stands in the middle, two stand either side of it; a card's button to take it is just left of
# it, unless the card holds two kinds, when that place opens the first kind's page, which has its own button. A click
# where there is nothing does nothing.
choose_units() {
  for card in 0.5 0.469 0.529; do
    step "$1-card" 2 click "$card" 0.928
    step "$1-joins" 2 click "$(awk -v at="$card" 'BEGIN { print at - 0.021 }')" 0.811
    step "$1-taken-in" 2 click 0.681 0.904
  done
}

look title
step new-game 3 press Return
step teach-me-not 2 click 0.285 0.554
step naming 6 click 0.5 0.75
step name-suggested 2 click 0.638 0.70
step opening 8 click 0.805 0.70
step chapter 10 click 0.885 0.933
# The chapter's Begin, then the middle answer of each of the four questions: the first question's ring stands ready
# after Begin, and each later one shows its ring at the first Enter and takes the answer at the second. A question
# takes no answer until it is written out, which the longest is within some four seconds of the answer before.
for rule in 1 2 3 4 5 6 7 8; do
  step "rule-$rule" 6 press Return
done
step rule-adopted 8 click 0.474 0.943
step state-of-the-order 8 press Return
step piazza 8 click 0.70 0.948
step piazza-lesson 5 press Return
step preach 5 press Escape
step speech 4 press Return
step followers 4 press Return
step believers 4 press Return
choose_units believer
# The map opens wherever its camera pleases, so a town is reached by the keys: up from the way back, into the towns.
step map 12 click 0.886 0.528
step town 5 press Up Return
step town-chosen 8 click 0.854 0.907
step march 10 click 0.886 0.757
for panel in 1 2 3; do
  step "before-the-march-$panel" 3 click 0.842 0.872
done
choose_units marcher
step set-out 10 click 0.895 0.823
# Begging, the meals and the gate, as many as the road has; a panel takes a while to listen. The square is there once
# its red Go stands at the foot of the screen, over the dark strip of the controls' names: a red coat that stands
# where Go would, as a cardinal's at some towns' party, has grass or the road beneath it.
colour_at() { # x y, as fractions of the window, and a test of r, g and b
  import -window root -crop "1x1+$(awk -v at="$X" -v size="$WIDTH" -v f="$1" 'BEGIN { printf "%d", at + size * f }')+$(
    awk -v at="$Y" -v size="$HEIGHT" -v f="$2" 'BEGIN { printf "%d", at + size * f }')" -format "%[fx:$3]" info:
}
go_stands() {
  [[ $(colour_at 0.239 0.906 'r>0.6 && g<0.3 && b<0.3') == 1 ]] &&
    [[ $(colour_at 0.42 0.975 'r<0.3 && g<0.2 && b<0.15') == 1 ]]
}
for panel in $(seq 30); do
  go_stands && break
  step "on-the-road-$panel" 5 press Return
done
# The battle stops for a word now and then, and Go carries it on; then the results, and the party or the end of the
# order, until the game saves what the turn did.
step battle 10 click 0.255 0.906
for panel in $(seq 40); do
  if go_stands; then
    step "battle-$panel" 8 click 0.255 0.906
  else
    step "after-the-battle-$panel" 5 press Return
  fi
  if grep -q "Saving at" "$log"; then
    step saved 5 true
    break
  fi
done

cp "$log" "$out/Hallowmark.log"
if grep ' ERR \| FTL ' "$out/Hallowmark.log" >&2 || grep -A20 'Fatal error' "$out/wine.log" >&2; then
  note "the game's log has errors"
  exit 1
fi
grep -q "Saving at" "$out/Hallowmark.log" || {
  note "the turn never came round to a save: see $out/shots"
  exit 1
}
note "a whole turn, saved; see $out/shots"
