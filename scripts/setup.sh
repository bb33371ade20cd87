# Shared by ./play, ./test, ./bench and ./forge, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Cloudroad needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

font_packages=(fonts-lxgw-wenkai)
# xfonts-base: the letters of the box in which the game says on X why it cannot start.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 xfonts-base)

# Installs those of the given Debian packages that are missing. Elsewhere the game itself says what it lacks.
need() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package sudo=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2 &&
        "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "Could not install ${missing[*]}; going on without." >&2
}

# The path of a built program, such as Forge.
program() {
    echo "$root/build/dotnet/bin/Cloudroad.$1/release/Cloudroad.$1.dll"
}

# Compiles a project, unless no source has changed since it last did: even an idle `dotnet build` takes seconds.
compile() {
    local name=$1 project=$2 stamp="$root/build/dotnet/$1.stamp" log
    if [ -f "$stamp" ] && [ -f "$(program "$name")" ] &&
        [ -z "$(cd "$root" && find src tests benchmarks content/tuning.tsv ./*.props -newer "$stamp" -print -quit 2>/dev/null)" ]; then
        return 0
    fi
    echo "Compiling $name" >&2
    mkdir -p "$(dirname "$stamp")" && touch "$stamp.next"
    log=$(dotnet build "$root/$project" -c Release -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
    mv "$stamp.next" "$stamp"
}
