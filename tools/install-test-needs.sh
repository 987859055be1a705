#!/usr/bin/env bash
# Installs the system packages that the tests lack; where it cannot, it names them.
set -euo pipefail

# The tests of the real window need X11, and are skipped on other systems.
[[ "$(uname)" == Linux ]] || exit 0

has_program() { command -v "$1" >/dev/null; }
has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1" >/dev/null; }
has_chinese_font() { has_program fc-list && [[ -n "$(fc-list :lang=zh-cn)" ]]; }

lacking=()
has_program Xvfb || lacking+=(xvfb)
has_program xauth || lacking+=(xauth)
has_program xdotool || lacking+=(xdotool)
has_program openbox || lacking+=(openbox)
has_program fc-list || lacking+=(fontconfig)
has_library libGLX_mesa.so || lacking+=(libgl1 libglx-mesa0 libgl1-mesa-dri)
has_library libXi.so || lacking+=(libxi6)
has_library libXcursor.so || lacking+=(libxcursor1)
has_library libXrandr.so || lacking+=(libxrandr2)
has_chinese_font || lacking+=(fonts-wqy-microhei)
((${#lacking[@]})) || exit 0

as_root=()
((EUID == 0)) || as_root=(sudo -n)
if has_program apt-get &&
  "${as_root[@]}" apt-get update -qq &&
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${lacking[@]}"; then
  exit 0
fi
echo "The tests need these packages (Debian's names): ${lacking[*]}" >&2
exit 1
