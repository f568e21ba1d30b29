#!/usr/bin/env bash
# Renders the game's music (music/*.abc through abc2midi and FluidSynth) and its sound effects (sox) to the Ogg files
# beside this script, which are committed: players and the build never need these tools.
# Usage: content/audio/render.sh [NAME...]   (no names: everything)
set -euo pipefail
cd "$(dirname "$0")"

SF2=/usr/share/sounds/sf2/FluidR3_GM.sf2
RATE=44100
MUSIC_RMS=-18 # dBFS: music and jingles sit at one loudness
PEAK=-1       # dBFS: nothing is let nearer full scale than this

missing=()
for pair in abc2midi:abcmidi fluidsynth:fluidsynth sox:sox oggenc:vorbis-tools; do
  command -v "${pair%%:*}" >/dev/null || missing+=("${pair#*:}")
done
[ -f "$SF2" ] || missing+=(fluid-soundfont-gm)
sox -h 2>/dev/null | grep -qw vorbis || missing+=(libsox-fmt-vorbis)
if [ ${#missing[@]} -gt 0 ]; then
  echo "missing: ${missing[*]} (sudo apt-get install ${missing[*]})" >&2
  exit 1
fi

tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT

level_of() { # level_of FILE WORD: a figure of sox stats ("RMS lev dB", "Pk lev dB") over all channels together
  sox "$1" -n stats 2>&1 | awk -v w="$2" 'index($0, w) == 1 { n = split(substr($0, length(w) + 1), f, " "); print f[1]; exit }'
}

# level IN OUT TARGET_RMS [PEAK]: one gain that brings the RMS to the target unless the peak would pass the ceiling.
level() {
  local rms pk ceiling=${4:-$PEAK}
  rms=$(level_of "$1" "RMS lev dB")
  pk=$(level_of "$1" "Pk lev dB")
  gain=$(awk -v t="$3" -v r="$rms" -v c="$ceiling" -v p="$pk" 'BEGIN { g = t - r; if (p + g > c) g = c - p; printf "%.2f", g }')
  sox "$1" "$2" gain "$gain"
}

encode() { oggenc -Q -q 5 -o "$2" "$1"; }

# music NAME: renders music/NAME.abc; names with "bgm" loop, so the tail past the loop length is laid over the start.
music() {
  local name=$1 base=$tmp/$1
  abc2midi "music/$name.abc" -o "$base.mid" >/dev/null
  fluidsynth -ni -g 0.6 -r $RATE -F "$base.raw.wav" "$SF2" "$base.mid" >/dev/null 2>&1
  if [[ $name == bgm* ]]; then
    local bars tempo samples
    # The loop is the written length: bars x beats x 60 / tempo (the ABC says M:3/4 and Q:1/4=N).
    bars=$(awk '/^V:/ { on = /^V:1 / } on && !/^([A-Za-z]:|%)/' "music/$name.abc" | tr -cd '|' | wc -c)
    tempo=$(sed -n 's/^Q:1\/4=//p' "music/$name.abc")
    beats=$(sed -n 's/^M:\([0-9]*\)\/4/\1/p' "music/$name.abc")
    samples=$((bars * beats * 60 * RATE / tempo))
    sox "$base.raw.wav" "$base.head.wav" trim 0 "${samples}s"
    sox "$base.raw.wav" "$base.tail.wav" trim "${samples}s"
    sox -m -v 1 "$base.head.wav" -v 1 "$base.tail.wav" "$base.wav" trim 0 "${samples}s"
  else
    # A jingle ends where its ring has died away, with a short fade so it never stops on a cut.
    sox "$base.raw.wav" "$base.cut.wav" reverse silence 1 0.01 -60d reverse
    sox "$base.cut.wav" "$base.wav" fade q 0 -0 0.25
  fi
  level "$base.wav" "$base.lev.wav" $MUSIC_RMS
  encode "$base.lev.wav" "$name.ogg"
  if [[ $name == bgm* ]]; then
    sox "$name.ogg" "$base.played.wav"
    seam "$base.played.wav"
  fi
}

# seam LOOP: decoded as a player hears it; a click where the end meets the start shows as more treble there than anywhere else in the piece.
seam() {
  sox "$1" "$tmp/end.wav" trim -0.5
  sox "$1" "$tmp/start.wav" trim 0 0.5
  sox "$tmp/end.wav" "$tmp/start.wav" "$tmp/seam.wav"
  local at most
  at=$(sox "$tmp/seam.wav" -n highpass 6000 trim 0.49 0.02 stats 2>&1 | awk '/^Pk lev dB/ { print $4; exit }')
  most=$(sox "$1" -n highpass 6000 trim 0.1 stats 2>&1 | awk '/^Pk lev dB/ { print $4; exit }')
  echo "$(basename "$1" .played.wav): treble at the seam $at dB, loudest elsewhere $most dB"
  awk -v a="$at" -v m="$most" 'BEGIN { exit !(a > m) }' && { echo "  the seam clicks" >&2; return 1; }
  return 0
}

# sound NAME TARGET_RMS SOX_ARGS...: one effect, mono, from sox's synthesiser (-R: the same file every run).
sound() {
  local name=$1 target=$2
  shift 2
  sox -R -n -r $RATE -c 1 -b 16 "$tmp/$name.wav" "$@"
  level "$tmp/$name.wav" "$tmp/$name.lev.wav" "$target" -3
  encode "$tmp/$name.lev.wav" "$name.ogg"
}

# A bell: a pluck with a sine an octave up, rung with a little room.
bells() { # bells LENGTH GAP NOTE...
  local len=$1 gap=$2 tones=() delays=() i=0
  shift 2
  for n in "$@"; do
    tones+=(pluck "$n" sine "$n")
    delays+=("$(awk -v i=$i -v g="$gap" 'BEGIN { print i * g }')" "$(awk -v i=$i -v g="$gap" 'BEGIN { print i * g }')")
    i=$((i + 1))
  done
  echo synth "$len" "${tones[@]}" delay "${delays[@]}" remix - gain -9 fade q 0.003 -0 "$(awk -v l="$len" 'BEGIN { print l * 0.7 }')"
}

sounds() {
  case $1 in
  se00) sound se00 -20 $(bells 0.28 0.05 A5 E6) ;;                                            # confirm
  se01) sound se01 -21 $(bells 0.26 0.06 E5 A4) lowpass 2500 ;;                                # cancel
  se09) sound se09 -30 synth 0.09 brownnoise lowpass 500 fade q 0.004 -0 0.07 ;;              # walk
  se10) sound se10 -29 synth 0.06 pinknoise highpass 250 lowpass 2200 fade q 0.002 -0 0.05 ;; # dash
  se47) sound se47 -19 synth 0.55 square 520/70 brownnoise remix - gain -9 lowpass 1400 fade q 0.005 -0 0.45 reverb 30 ;;
  se70) sound se70 -20 $(bells 0.9 0.09 C6 E6 G6) reverb 40 ;;                               # quest
  se72) sound "se72_コミカル3" -19 synth 0.34 sine 380/900 sine 560/1400 delay 0 0.13 remix - gain -9 tremolo 22 40 fade q 0.005 -0 0.12 ;;
  se78) sound se78 -19 synth 0.75 sine 330/1320 sine 495/1980 remix - gain -9 tremolo 16 45 fade q 0.02 -0 0.35 reverb 45 ;;
  se79) sound se79 -20 $(bells 1.0 0.06 C6 E6 G6 C7) reverb 50 ;;                            # reward
  se94) sound se94 -19 $(bells 1.3 0.075 C5 E5 G5 C6 E6) reverb 50 ;;                        # level
  se96) sound se96 -27 synth 0.045 sine 1760 fade q 0.001 -0 0.04 ;;                         # cursor
  se97) sound "se97_セーブ確定" -20 $(bells 0.9 0.12 G5 D6) reverb 40 ;;                         # saved
  se98) sound se98 -20 synth 0.8 square 110 square 116.5 remix - gain -9 lowpass 900 tremolo 7 70 fade q 0.01 -0 0.3 ;;
  *) return 1 ;;
  esac
}

SOUNDS=(se00 se01 se09 se10 se47 se70 se72 se78 se79 se94 se96 se97 se98)
MUSIC=($(ls music | sed -n 's/\.abc$//p'))
names=("$@")
[ ${#names[@]} -gt 0 ] || names=("${MUSIC[@]}" "${SOUNDS[@]}")
for n in "${names[@]}"; do
  if [ -f "music/$n.abc" ]; then music "$n"; else sounds "$n" || { echo "unknown sound $n" >&2; exit 1; }; fi
done

# Every file decoded again: its length, loudness and peak; a peak at full scale fails.
status=0
printf '%7s %7s %7s  %s\n' seconds "RMS dB" "peak dB" file
for f in *.ogg; do
  sox "$f" "$tmp/check.wav"
  rms=$(level_of "$tmp/check.wav" "RMS lev dB")
  pk=$(level_of "$tmp/check.wav" "Pk lev dB")
  printf '%7.2f %7s %7s  %s\n' "$(soxi -D "$f")" "$rms" "$pk" "$f"
  awk -v p="$pk" 'BEGIN { exit !(p > -0.3) }' && { echo "  clips" >&2; status=1; }
done
exit $status
