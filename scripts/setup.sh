# Shared by ./play, ./test and ./tool. Whatever it prints goes to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-quicksand fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
virtual_display_packages=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
  echo "Mellowtail needs the .NET 10 SDK: https://dot.net" >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing packages: ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  # One unreachable source fails the update, though the others may well have what is needed.
  { "${sudo[@]}" apt-get update -qq || true
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >&2 ||
    echo "They could not be installed; going on without them." >&2
}

# Builds src/$1 if any source is newer than its last build, then becomes the program $2 with the remaining arguments.
build_and_run() {
  local project=$root/src/$1 output=$root/artifacts/bin/$2/release
  local program=$output/$2.dll stamp=$output/.built log
  shift 2
  if [[ ! -f $stamp || -n $(find "$root/src" "$root"/Directory.* -newer "$stamp" -print -quit) ]]; then
    echo "Building..." >&2
    mkdir -p "$output"
    touch "$stamp.started"
    log=$(cd "$root" && dotnet build "$project" -c Release -v quiet -clp:NoSummary 2>&1) || { echo "$log" >&2; exit 1; }
    mv "$stamp.started" "$stamp"
  fi
  exec dotnet "$program" "$@"
}
