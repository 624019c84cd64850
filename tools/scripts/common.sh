# Shared by run.sh, test.sh and playtest.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
configuration=${CONFIGURATION:-Release}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libfontconfig1 libgl1 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 fonts-mplus fonts-noto-cjk)
# The virtual screen, and the pointer that the disk and window checks move on it.
screen_packages=(xvfb xdotool)

command -v dotnet >/dev/null || { echo "Drevanth needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }

# Installs whichever of the named Debian packages are absent, or prints the command that would. Fails if any is still absent.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() elevate=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || elevate=(sudo -n)
  if "${elevate[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    local apt=("${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
    "${apt[@]}" update >&2 || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project unless nothing has changed since its last build. Says nothing on standard output.
# A release is published with its runtime, and its code and the runtime's are compiled ahead into one image: the game starts
# without compiling itself, and the base library's generic code for the game's types is ready before a first run needs it.
build() {
  local stamp output
  stamp="$root/artifacts/$(basename "$1")-$configuration.built"
  output=$(output_of "$(basename "$1")")
  mkdir -p "$root/artifacts"
  (
    if command -v flock >/dev/null; then flock 9; fi
    if [[ -f $stamp && -d $output && -z $(find "$root"/{src,tools,Directory.*} -newer "$stamp" -print -quit) ]]; then exit 0; fi
    echo "Building $1" >&2
    touch "$stamp.new"
    # Closed for the child: the compiler server outlives the build and would keep the lock.
    if [[ $configuration == Release ]]; then
      said=$(dotnet publish "$root/$1" -c Release -v quiet -o "$output" --use-current-runtime --self-contained \
        -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:CopyContent=false 2>&1 9>&-) || { echo "$said" >&2; exit 1; }
    else
      said=$(dotnet build "$root/$1" -c "$configuration" -v quiet 2>&1 9>&-) || { echo "$said" >&2; exit 1; }
    fi
    mv "$stamp.new" "$stamp"
  ) 9>"$root/artifacts/build.lock"
}

output_of() {
  if [[ $configuration == Release ]]; then
    echo "$root/artifacts/game/$1"
  else
    echo "$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")"
  fi
}
