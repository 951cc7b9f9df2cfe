# Shared by ./run, ./test and ./dev, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
    libfontconfig1 fonts-quicksand fonts-noto-cjk)
DEVELOP_PACKAGES=(xvfb xdotool openssl)

fail() {
    echo "$1" >&2
    exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: there is no 'dotnet' on the PATH."

# Installs those of the named Debian packages that are missing. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" -ne 0 ]; then
        sudo -n true 2>/dev/null ||
            fail "System packages are missing. Run: sudo sh -c 'apt-get update && apt-get install ${missing[*]}'"
        as_root=(sudo -n)
    fi
    echo "Installing missing system packages: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# build PROJECT CONFIGURATION: builds what is stale, and speaks only of failure.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet 2>&1) || fail "$output"
}
