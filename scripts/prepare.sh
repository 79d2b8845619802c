# Sourced by the scripts in the top folder: installs what is missing, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names. The Noto fonts hold Japanese, Korean, Chinese and Thai.
play_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2
  fonts-noto-cjk fonts-noto-core)
test_packages=(xvfb xdotool)
# The bench opens real windows on a virtual display and clicks in them through the server's test input.
bench_packages=(xvfb libxtst6)
# Wine runs the Windows folder; ImageMagick looks at what it drew.
windows_test_packages=(wine wine64 imagemagick)

# Installs system packages as root or in CI. Anyone else is told the one command to run.
need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local installed package missing=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local sudo=()
  if ((EUID != 0)); then
    if [[ -z ${CI:-} ]]; then
      echo "Some system packages are missing. Install them with:" >&2
      echo "  sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
    sudo=(sudo)
  fi
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

need_dotnet() {
  command -v dotnet >/dev/null && return 0

  echo "Ostrune is built with the .NET 10 SDK, which is not installed: https://dotnet.microsoft.com/download" >&2
  return 1
}

# Runs a dotnet verb in Release, and shows its output only when it fails.
quietly() {
  local output
  output=$(dotnet "$@" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# Builds a project into a folder, compiled ahead of time for this machine so that it starts fast. More options may follow.
publish() {
  quietly publish "$1" --output "$2" --use-current-runtime --no-self-contained -p:PublishReadyToRun=true "${@:3}"
}

# Builds the folder a player gets for one system (linux-x64, win-x64, osx-arm64), with .NET inside it.
publish_for() {
  quietly publish src/Desktop --runtime "$1" --self-contained --output "$2" -p:PublishReadyToRun=true
}
