#!/usr/bin/env bash
# Plays the first turn of the Windows archive under Wine, from the title through the meditation, the piazza, the map
# and the march to the end of the battle and the save that follows it, by the keys alone, as a player who sees the
# screen would: it reads where the game is from the game's log, finds the focus ring in a screenshot by its gold,
# steers it with the arrows towards the red button that leads on, and presses Enter, then looks that the screen
# changed. Screenshots of every step, what it did and the game's log go to the folder given (artifacts/wine unless
# another is named). Needs Debian's wine64, and installs it with what else it lacks where it can.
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
mkdir -p "$out/shots" "$out/look"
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

log="$WINEPREFIX/drive_c/users/$(id -un)/AppData/Roaming/Hallowmark/Hallowmark.log"
look="$out/look"
shot=0
step="starting"

# Ends the run with the step it was at and the last thing it saw.
stop() {
  [[ -f $log ]] && cp "$log" "$out/Hallowmark.log"
  note "stopped at $step: $*; the last screenshot is $(ls "$out"/shots/* 2>/dev/null | tail -1)"
  exit 1
}

# Waits, looking every half second, until the test passes; a slow machine only makes this slower.
await() { # seconds, then the test
  local until=$((SECONDS + $1))
  shift
  until "$@"; do
    ((SECONDS < until)) || return 1
    sleep 0.5
  done
}

# Wine asks to fetch its own .NET and web browser on first start; the game brings its own runtime and needs neither.
step="making a Wine prefix"
note "$step"
WINEDLLOVERRIDES="mscoree,mshtml=" "$wine" wineboot -i >"$out/wineboot.log" 2>&1

# Without a desktop of Wine's own, Wine stops on an X error as the window opens.
step="starting the game"
note "$step"
"$wine" explorer /desktop=Hallowmark,1600x900 "$out/Hallowmark/Hallowmark.exe" >"$out/wine.log" 2>&1 &
await 300 grep -qs "The first frame came" "$log" || stop "the title never showed"
note "$(grep -o 'The first frame came.*' "$log")"

# --- Seeing -------------------------------------------------------------------------------------------------------
# Screenshots are of the whole screen, and every place is in its pixels. They are mostly read at half size, which is
# plenty for finding a button and four times quicker.

snap() {
  import -window root "$look/$1.ppm"
  # The screen seen from afar, as one grey level for each of 80 by 45 squares: enough to tell a panel that opens from
  # the little that always moves (birds, flags, a blinking saint), and quick to compare.
  convert "$look/$1.ppm" -scale '80x45!' -colorspace Gray -depth 8 -compress none pgm:- |
    awk 'NR > 3 { for (i = 1; i <= NF; i++) printf "%s ", $i } END { print "" }' >"$look/$1.far"
}

# Keeps the last screenshot among the steps, small enough that a whole turn of them stays a few megabytes.
keep() {
  shot=$((shot + 1))
  convert "$look/${2:-now}.ppm" -quality 80 "$out/shots/$(printf %03d "$shot")-$1.jpg"
}

# The pieces of white in a mask, largest first, in the screen's pixels: area centre-x centre-y width height left top.
pieces() {
  convert "$1" -define connected-components:verbose=true -define connected-components:area-threshold="${2:-20}" \
    -connected-components 8 null: 2>/dev/null | awk '$NF == "gray(255)" {
      split($2, box, /[x+]/); split($3, centre, ",")
      printf "%d %d %d %d %d %d %d\n", $4 * 4, centre[1] * 2, centre[2] * 2, box[1] * 2, box[2] * 2, box[3] * 2, box[4] * 2
    }' | sort -k1,1nr
}

# White where a screenshot is gold: the hue of gold, strong enough, neither dark nor pale. The ring is drawn in gold
# edged with ink, on a button or a town or a cell.
gold() {
  convert "$look/$1.ppm" -scale 50% -alpha off -colorspace HSL -separate \
    \( -clone 0 -threshold 9.5% \) \( -clone 0 -threshold 16% -negate \) \( -clone 1 -threshold 35% \) \
    \( -clone 2 -threshold 35% \) \( -clone 2 -threshold 77% -negate \) -delete 0-2 -evaluate-sequence min \
    "$look/$1-gold.png"
}

# Where the ring stands in the second screenshot, if it came there since the first: gold that is new there, in the
# shape of a frame (thin for its size, unlike a glint on a halo or a figure's crown), the largest such. Its sides
# may show as separate strokes, which a little widening joins.
ring_between() { # before after
  gold "$1"
  gold "$2"
  convert "$look/$2-gold.png" \( "$look/$1-gold.png" -morphology Dilate Square:1 -negate \) \
    -compose Multiply -composite -morphology Dilate Square:2 "$look/fresh.png"
  pieces "$look/fresh.png" 30 | awk '$4 >= 40 && $5 >= 24 && $1 / ($4 * $5) < 0.7 {
      print $4 * $5, $6 + int($4 / 2), $7 + int($5 / 2), $4, $5 }' | sort -k1,1nr | awk 'NR == 1 { print $2, $3 }'
}

# Where the ring went from x y, seen by what changed rather than by its colour, for a ring on a ground of much the
# same gold (the road's sand): of the changes shaped like a frame, the largest that is not where the ring was.
ring_moved() { # before after x y
  convert "$look/$1.ppm" "$look/$2.ppm" -compose difference -composite -colorspace Gray -threshold 10% \
    -morphology Dilate Square:2 "$look/changed.png"
  convert "$look/changed.png" -define connected-components:verbose=true -define connected-components:area-threshold=100 \
    -connected-components 8 null: 2>/dev/null | awk -v x="$3" -v y="$4" '$NF == "gray(255)" {
      split($2, box, /[x+]/)
      if (box[1] < 40 || box[2] < 24 || $4 / (box[1] * box[2]) >= 0.6) next
      if (x >= box[3] && x <= box[3] + box[1] && y >= box[4] && y <= box[4] + box[2]) next
      print $4, box[3] + int(box[1] / 2), box[4] + int(box[2] / 2) }' | sort -k1,1nr | awk 'NR == 1 { print $2, $3 }'
}

# The buttons that lead on are red: their faces, largest first, as centre-x centre-y width height.
red_buttons() {
  convert "$look/$1.ppm" -scale 50% -alpha off -fuzz 9% -fill '#00FF01' -opaque '#B5352A' \
    -fill black +opaque '#00FF01' -fill white -opaque '#00FF01' -colorspace Gray "$look/$1-red.png"
  pieces "$look/$1-red.png" 60 | awk '$4 >= 50 && $5 >= 28 && $1 / ($4 * $5) >= 0.5 { print $2, $3, $4, $5 }'
}

# How many of those squares differ between two screenshots.
difference() {
  awk 'NR == FNR { split($0, a); next } {
      n = split($0, b); for (i = 1; i <= n; i++) if (a[i] - b[i] > 10 || b[i] - a[i] > 10) c++; printf "%d", c }' \
    "$look/$1.far" "$look/$2.far"
}

# How much colour the screen holds, in thousandths. A battle that stands still for the player's orders is drawn in
# greys; one that goes on is in full colour even where nobody happens to move.
colour() { convert "$look/$1.ppm" -scale 25% -colorspace HSL -channel G -separate +channel -format '%[fx:int(mean * 1000)]' info:; }

lines() { wc -l <"$log"; }

# A battle has begun and not yet ended. Before it, the lessons' pictures may move as much as a battle does.
fighting() { [[ $(grep -o 'Going to Confrontation\|The battle for [A-Z_]* [a-z]*' "$log" | tail -1) == *began ]]; }

# A battle that has begun runs, as the game's log tells, until it stops for the player's orders or for a word, or ends.
running() {
  fighting && [[ $(grep -o 'The battle for [A-Z_]* began\|The battle stopped\|The battle went on' "$log" | tail -1) != *stopped ]]
}

# The scene the game last said it was going to; the title until it says any.
scene() { grep -o 'Going to [A-Za-z]*' "$log" | tail -1 | cut -d' ' -f3 | grep . || echo Start; }

# --- Acting -------------------------------------------------------------------------------------------------------

ring_x="" ring_y="" # where the ring was last seen, while it is known

# Presses an arrow and looks where the ring went. On a screen that shows no ring yet, any arrow shows it where the
# screen wishes; an arrow that leads nowhere leaves it where it was.
arrow() {
  local now=""
  snap before
  xdotool key "$1"
  sleep 0.6
  for _ in 1 2 3; do
    snap after
    now=$(ring_between before after)
    [[ -n $now || -z $ring_x ]] || now=$(ring_moved before after "$ring_x" "$ring_y")
    [[ -z $now ]] || break
    sleep 0.5
  done
  keep "$where-$presses-$1-$([[ -n $now ]] && echo "ring-at-${now// /,}" || echo no-ring-seen)" after
  [[ -n $now ]] || return 1
  read -r ring_x ring_y <<<"$now"
}

# Arrows towards the button at x y (of width w and height h) from wherever the ring is seen, each the one that points
# most nearly at it and has not already led nowhere from there, until the ring stands on it.
steer() {
  local x=$1 y=$2 reach=$((($3 > $4 ? $3 : $4) / 2 + 20)) way place
  local -A tried=()
  for ((n = 0; n < 20; n++)); do
    if [[ -n $ring_x ]] && (((ring_x - x) ** 2 + (ring_y - y) ** 2 <= reach ** 2)); then
      return 0
    fi
    place="${ring_x:-none} ${ring_y:-none}"
    way=$(
      for way in Up Down Left Right; do
        [[ -z ${tried[$place $way]:-} ]] || continue
        case $way in
        Up) echo "$((${ring_y:-0} - y)) $way" ;;
        Down) echo "$((y - ${ring_y:-0})) $way" ;;
        Left) echo "$((${ring_x:-0} - x)) $way" ;;
        Right) echo "$((x - ${ring_x:-0})) $way" ;;
        esac
      done | sort -k1,1nr | awk 'NR == 1 { print $2 }'
    )
    if [[ -z $way ]]; then
      # A ring that no arrow shows or moves stands on the one button there is.
      [[ $place == "none none" ]]
      return
    fi
    tried[$place $way]=1
    arrow "$way" || true
  done
  return 1
}

# The screen has settled once two looks half a second apart show nothing but the little that always moves: no text
# still being written out, no panel sliding in, no answers turning over. A battle under way never settles, and on a
# few screens (the title's birds) the little is too much, so a look in between leaves the last difference behind.
settled() {
  [[ -f $look/now.far ]] || snap now
  mv "$look/now.far" "$look/settling.far"
  sleep 0.5
  snap now
  moving=$(difference settling now)
  ((moving <= 6))
}

# Presses Enter where the ring stands, and tells whether the screen changed for it (a panel, a page, a scene): 0 when
# it came somewhere new, 2 when it came back to where it was already in this scene, as a choice made and unmade does.
seen=0
enter() {
  local had
  had=$(lines)
  snap before
  xdotool key Return
  changed() {
    snap now
    (($(lines) > had || $(difference before now) > 8))
  }
  await 5 changed || return 1
  cp "$look/now.far" "$look/seen-$seen.far"
  seen=$((seen + 1))
  for ((since = seen - 2; since >= 0 && since >= seen - 13; since--)); do
    (($(difference "seen-$since" now) >= 40)) || return 2
  done
}

# --- Playing ------------------------------------------------------------------------------------------------------
# Enter where the screen hands the ring, as a player of the keys does: that is the way on nearly everywhere. Where it
# changes nothing, or only brings back what was there before (a unit taken and given back), the way on is the red
# button (the battle's Go among them), and the ring is steered to it; failing that, the ring is tried elsewhere. A
# battle under way is watched until it stops for a word or ends. A name is written when the game asks for one. A
# screen that never leads on stops the run with the step it was at.

# The red buttons worth steering to: those shaped like a button with words come before round ones.
way_on() {
  red_buttons now | awk '{ print ($3 >= 2.2 * $4 ? 1 : 2), $0 }' | sort -s -k1,1n | cut -d' ' -f2- | sed -n "${1}p"
}

to_red() { # which of the red buttons, first or second
  local x y w h
  read -r x y w h <<<"$(way_on "$1")" || return 1
  [[ -n ${x:-} ]] || return 1
  steer "$x" "$y" "$w" "$h" || {
    note "$step: the ring did not reach the red button at $x,$y"
    return 1
  }
}

most_presses=150 most_fruitless=10 most_battle=1200
where="" fruitless=0 presses=0 named="" arrived=$SECONDS outcome=0 in_colour=""
until grep -q "Saving at" "$log"; do
  if [[ $(scene) != "$where" ]]; then
    [[ $where != Confrontation ]] || grep -q "The battle for [A-Z_]* began" "$log" ||
      stop "the order turned back from the road before any battle"
    where=$(scene) presses=0 fruitless=0 arrived=$SECONDS ring_x="" ring_y="" seen=0
    note "in $where"
  fi
  ((presses < most_presses)) || stop "$presses presses in $where led no further"
  grep -q ' ERR \| FTL ' "$log" && stop "the game logged an error"
  step="$where, press $((presses + 1))"

  # A player reads a screen once it has stopped building; a battle that goes on is left to run, whether it moves much
  # or its fighters stand at close quarters.
  under_way=""
  if ! await 4 settled && running && ((moving >= 30)); then
    under_way=yes in_colour=$(colour now)
  elif running && [[ -n $in_colour ]] && (($(colour now) * 100 >= in_colour * 93)); then
    under_way=yes
  fi
  if [[ -n $under_way ]]; then
    ((SECONDS - arrived < most_battle)) || stop "the battle went on for $most_battle s"
    keep "$where-under-way"
    sleep 2
    continue
  fi
  presses=$((presses + 1))

  # The save may have come while the screen settled, and the map's Next would lead on into the next turn.
  ! grep -q "Saving at" "$log" || break

  if [[ $where == CutScenes && -z $named ]]; then
    # The name's field holds the ring as the screen opens, and Enter then takes the name.
    named=yes
    xdotool type --delay 120 "Ubaldo"
    sleep 1
    snap now
    keep "$where-name-written"
  elif ((fruitless == 2)) && [[ $outcome == 2 && $where == Piazza ]]; then
    # The last of a kind of follower taken and given back: the next kind stands beside it on the shelf.
    arrow Right || true
  elif ((fruitless == 2 || fruitless == 3)); then
    to_red $((fruitless == 3 && outcome != 2 ? 2 : 1)) && snap now && keep "$where-$presses-ring-on-red" || true
  elif ((fruitless >= 4)); then
    # The ring stands where Enter does nothing: it is tried elsewhere.
    ways=(Down Right Up Left)
    arrow "${ways[fruitless % 4]}" || true
  fi
  outcome=0
  enter || outcome=$?
  case $outcome in
  0)
    fruitless=0
    keep "$where-$presses-enter"
    # Whatever the ring stood on may have gone with what changed.
    ring_x="" ring_y=""
    ;;
  1)
    # The first Enter on a screen may only have shown the ring.
    fruitless=$((fruitless + 1))
    keep "$where-$presses-nothing-changed"
    ;;
  *)
    fruitless=$((fruitless + 1))
    keep "$where-$presses-back-where-it-was"
    ring_x="" ring_y=""
    ;;
  esac
  ((fruitless < most_fruitless)) || stop "nothing that the ring reached led on"
done
step="the save"
note "$(grep -o 'Saving at.*' "$log" | tail -1)"
sleep 2
snap now
keep saved

cp "$log" "$out/Hallowmark.log"
if grep ' ERR \| FTL ' "$out/Hallowmark.log" >&2 || grep -A20 'Fatal error' "$out/wine.log" >&2; then
  note "the game's log has errors"
  exit 1
fi
# What the turn came to, as the game tells it: a town that can be marched on, which is never the order's own, a
# battle begun and ended there, and the save.
town=$(grep -o 'Marching on [A-Z_]*' "$out/Hallowmark.log" | tail -1 | cut -d' ' -f3)
[[ -n $town && $town != ASSISI ]] || stop "the turn was saved without a town marched on"
for line in "Marching on $town" "The battle for $town began" "The battle for $town ended"; do
  grep -q "$line" "$out/Hallowmark.log" || stop "the game never said \"$line\""
  note "$(grep -o "$line.*" "$out/Hallowmark.log" | tail -1)"
done
note "a whole turn, saved, in $((SECONDS - started)) s; see $out/shots"
