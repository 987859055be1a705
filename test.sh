#!/usr/bin/env bash
# Everything that must hold before a change is merged.
set -euo pipefail
cd "$(dirname "$0")"

step() { printf '\n== %s (%ss)\n' "$1" "$SECONDS" >&2; }

step "What the tests need"
tools/install-test-needs.sh

step "Formatting"
dotnet tool restore --verbosity quiet
dotnet csharpier check .

step "Build"
dotnet build -c Release -v quiet -clp:NoSummary

step "Tests, the real window among them"
dotnet test -c Release --no-build

step "Content"
./playtest.sh lint

step "Playtests"
./playtest.sh fumble --seeds 1-8
./playtest.sh battles --seeds 1-24
./playtest.sh balance --runs 2

step "A whole turn, which must go the same way in a real window and in the development build"
digest() { grep -o '"digest":"[0-9a-f]*"'; }
unseen="$(./playtest.sh runs --turns 1 | digest)"
screen=(env)
[[ "$(uname)" != Linux ]] || screen=(xvfb-run -a)
seen="$("${screen[@]}" ./playtest.sh runs --turns 1 --window --draw-every 20 | digest)"
development="$(dotnet run -c Debug --project tools/playtest -- runs --turns 1 | digest)"
printf '%s\n' "$unseen" "$seen" "$development"
[[ $seen == "$unseen" && $development == "$unseen" ]]

step "Soundness"
./playtest.sh runs --seeds 1-36 --mixed
./playtest.sh runs --seeds 1-4 --player monkey --head-start 6
./playtest.sh runs --seeds 1-2 --restart --turns 3
# The caches fill over the first three runs of this seed (ten runs stay flat after them); growth is counted after.
./playtest.sh encores --runs 6
./playtest.sh kills --seeds 1-8
./playtest.sh damage --seeds 1-48

step "Gallery (see artifacts/gallery)"
rm -rf artifacts/gallery
./playtest.sh gallery artifacts/gallery

step "The screens in Italian, with large letters"
./playtest.sh gallery artifacts/gallery/it --locale IT --large-fonts --size 1280x720 --only Page

step "All passed"
