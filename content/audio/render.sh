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
  local rms pk gain ceiling=${4:-$PEAK}
  rms=$(level_of "$1" "RMS lev dB")
  pk=$(level_of "$1" "Pk lev dB")
  gain=$(awk -v t="$3" -v r="$rms" -v c="$ceiling" -v p="$pk" 'BEGIN { g = t - r; if (p + g > c) g = c - p; printf "%.2f", g }')
  sox -R "$1" -b 16 "$2" gain "$gain"
}

encode() { oggenc -Q -q 5 --serial 1 -o "$2" "$1"; } # a fixed serial: the same input gives the same file

# music NAME: renders music/NAME.abc; names with "bgm" loop, so the tail past the loop length is laid over the start.
music() {
  local name=$1 base=$tmp/$1
  abc2midi "music/$name.abc" -o "$base.mid" >/dev/null
  fluidsynth -ni -g 0.6 -r $RATE -F "$base.raw.wav" "$SF2" "$base.mid" >/dev/null 2>&1
  if [[ $name == bgm* ]]; then
    local bars tempo meter samples
    # The loop is the written length: bars x quarters a bar x 60 / tempo (the ABC says M:N/D, e.g. 3/4 or 6/8, and Q:1/4=T).
    bars=$(awk '/^V:/ { on = /^V:1 / } on && !/^([A-Za-z]:|%)/' "music/$name.abc" | tr -cd '|' | wc -c)
    tempo=$(sed -n 's/^Q:1\/4=//p' "music/$name.abc")
    meter=$(sed -n 's/^M:\([0-9]*\/[0-9]*\)$/\1/p' "music/$name.abc")
    samples=$((bars * ${meter%/*} * 4 * 60 * RATE / (${meter#*/} * tempo)))
    sox "$base.raw.wav" "$base.head.wav" trim 0 "${samples}s"
    sox "$base.raw.wav" "$base.tail.wav" trim "${samples}s"
    sox -m -v 1 "$base.head.wav" -v 1 "$base.tail.wav" "$base.wav" trim 0 "${samples}s"
  else
    # A jingle ends where its ring has died away, with a short fade so it never stops on a cut.
    sox -R "$base.raw.wav" "$base.cut.wav" reverse silence 1 0.01 -60d reverse
    sox -R "$base.cut.wav" "$base.wav" fade q 0 -0 0.25
  fi
  level "$base.wav" "$base.lev.wav" $MUSIC_RMS
  encode "$base.lev.wav" "$name.ogg"
  if [[ $name == bgm* ]]; then
    sox "$name.ogg" "$base.played.wav"
    seam "$base.played.wav"
  fi
}

# seam LOOP (decoded as a player hears it): a click where the end meets the start shows as more treble there than
# anywhere else in the piece.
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

# sound NAME TARGET_RMS EFFECTS TONE...: every tone, "START LENGTH FADE SYNTH...", gets its own decay so none stops on a cut
# (FADE is sox's fade shape: l falls away like a bell, q holds and then rounds off);
# the tones are mixed, the effects (one word, maybe empty) run over the mix with room to ring, and the silence after is cut.
sound() {
  local name=$1 target=$2 effects=$3 inputs=() tone start len shape IFS=$' \t\n'
  shift 3
  for tone in "$@"; do
    read -r start len shape tone <<<"$tone"
    inputs+=("|sox -R -n -r $RATE -c 1 -p synth $len $tone fade $shape 0.003 $len $(awk -v l="$len" 'BEGIN { print l * 0.9 }') pad $start")
  done
  [ ${#inputs[@]} -eq 1 ] || inputs=(-m "${inputs[@]}")
  sox -R "${inputs[@]}" "$tmp/$name.dry.wav"
  sox -R "$tmp/$name.dry.wav" "$tmp/$name.wet.wav" gain -9 pad 0 0.6 $effects reverse silence 1 0.002 -65d reverse
  sox -R "$tmp/$name.wet.wav" "$tmp/$name.wav" fade q 0 -0 0.01
  level "$tmp/$name.wav" "$tmp/$name.lev.wav" "$target" -3
  encode "$tmp/$name.lev.wav" "$name.ogg"
}

# arpeggio START GAP LENGTH NOTE...: bell tones (a pluck with a sine an octave up) one after another.
arpeggio() {
  local at=$1 gap=$2 len=$3
  shift 3
  for n in "$@"; do
    echo "$at $len l pluck $n sine mix $n+12"
    at=$(awk -v a="$at" -v g="$gap" 'BEGIN { print a + g }')
  done
}

sounds() {
  local IFS=$'\n' # one tone a line from arpeggio
  case $1 in
  se00) sound se00 -20 "" $(arpeggio 0 0.05 0.22 A5 E6) ;;                                             # confirm
  se01) sound se01 -21 "lowpass 2500" $(arpeggio 0 0.06 0.22 E5 A4) ;;                                 # cancel
  se09) sound se09 -30 "lowpass 500" "0 0.09 q brownnoise" ;;                                          # walk
  se10) sound se10 -29 "highpass 250 lowpass 2200" "0 0.06 q pinknoise" ;;                             # dash
  se20) sound se20 -18 "lowpass 1200" "0 0.16 q brownnoise" "0 0.14 q sine 150/55" "0 0.05 l pinknoise" ;;         # strike
  se21) sound se21 -20 "highpass 900" "0 0.2 q pinknoise" "0.06 0.35 l sine 2350" "0.06 0.35 l sine 3140" ;;      # slash
  se22) sound se22 -20 "bandpass 2600 1.4q" "0 0.06 q whitenoise" "0.09 0.06 q whitenoise" "0.18 0.09 q whitenoise" ;; # claw
  se23) sound se23 -19 "highpass 200 lowpass 3200 tremolo 28 55" "0 0.65 q brownnoise" "0 0.55 q pinknoise" ;;  # fire
  se24) sound se24 -20 "lowpass 3000 reverb 20" "0 0.45 l pinknoise" "0.04 0.12 q sine 520/1500" "0.14 0.1 q sine 700/1900" "0.22 0.09 q sine 640/1700" ;; # water
  se25) sound se25 -18 "lowpass 700 reverb 25" "0 0.8 q brownnoise" "0 0.45 q sine 90/38" "0.01 0.1 l whitenoise" ;; # earth
  se26) sound se26 -21 "reverb 55" $(arpeggio 0 0.045 0.8 E6 B6 E7 G#7) ;;                                    # light
  se27) sound se27 -19 "lowpass 900 tremolo 9 60 reverb 40" "0 0.75 q sawtooth 240/80" "0 0.75 q sine 120/50" ;; # dark
  se28) sound se28 -21 "reverb 50" $(arpeggio 0 0.09 0.9 G5 B5 D6 G6) ;;                                      # moonlit mending
  se29) sound se29 -21 "tremolo 6 30 reverb 45" $(arpeggio 0 0.12 0.6 C6 E6 D6 G6) ;;                        # song
  se30) sound se30 -18 "reverb 60" "0 0.9 q sine 1320/330" "0 0.9 q sine 660/165" "0.35 0.6 l brownnoise" $(arpeggio 0.35 0.05 0.7 C6 G6 C7) ;; # judgement
  se47) sound se47 -19 "lowpass 1400 reverb 30" "0 0.5 q square 520/70" "0 0.35 q brownnoise" ;;       # enemy falls
  se70) sound se70 -20 "reverb 40" $(arpeggio 0 0.09 0.7 C6 E6 G6) ;;                                  # quest
  se72) sound "se72_コミカル3" -19 "tremolo 22 40" "0 0.16 q sine 380/900" "0.13 0.2 q sine 560/1400" ;;   # change
  se78) sound se78 -19 "tremolo 16 45 reverb 45" "0 0.75 q sine 330/1320" "0 0.75 q sine 495/1980" ;;  # strengthen
  se79) sound se79 -20 "reverb 50" $(arpeggio 0 0.06 0.8 C6 E6 G6 C7) ;;                               # reward
  se94) sound se94 -19 "reverb 50" $(arpeggio 0 0.075 1.0 C5 E5 G5 C6 E6) ;;                           # level up
  se96) sound se96 -27 "" "0 0.045 q sine 1760" ;;                                                     # cursor
  se97) sound "se97_セーブ確定" -20 "reverb 40" $(arpeggio 0 0.12 0.75 G5 D6) ;;                            # saved
  se98) sound se98 -20 "lowpass 900 tremolo 7 70" "0 0.8 q square 110" "0 0.8 q square 116.5" ;;       # quest enemy
  esac
}

SOUNDS=(se00 se01 se09 se10 se20 se21 se22 se23 se24 se25 se26 se27 se28 se29 se30 se47 se70 se72 se78 se79 se94 se96 se97 se98)
MUSIC=($(ls music | sed -n 's/\.abc$//p'))
names=("$@")
[ ${#names[@]} -gt 0 ] || names=("${MUSIC[@]}" "${SOUNDS[@]}")
for n in "${names[@]}"; do
  if [ -f "music/$n.abc" ]; then
    music "$n"
  elif [[ " ${SOUNDS[*]} " == *" $n "* ]]; then
    sounds "$n"
  else
    echo "unknown sound $n" >&2
    exit 1
  fi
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
