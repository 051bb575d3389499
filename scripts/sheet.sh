#!/usr/bin/env bash
# Photographs every screen of the game and lays each beside the standard and its siblings, for judging a picture.
source "$(dirname "$0")/common.sh"

usage() {
  cat <<'EOF'
Usage: ./playtest.sh sheet FOLDER [options]

Photographs every screen into FOLDER/shots, then writes FOLDER/NAME.png for each: the screen's thumbnail and a
2x crop, the same of the standard below them, and the thumbnails of its siblings (the other screens of its location,
or of its cutscene).

  --only PATTERN     only screens whose names match, such as 'Loc02-*' or 'cutscene-*'
  --reference FILE   the standard; the location's own area A otherwise (location 1's for screens of no location)
  --crop X,Y         the middle of the 2x crop, in units of the 1920 x 1080 screen; 960,540 otherwise
  --language CODE    the game's language; en otherwise
  --reuse            make the sheets from the screenshots already in FOLDER/shots
EOF
}

folder='' only='*' reference='' crop=960,540 language=en reuse=false
while (($#)); do
  case $1 in
    --only) only=${2:?--only needs a pattern}; shift 2 ;;
    --reference) reference=${2:?--reference needs a file}; shift 2 ;;
    --crop) crop=${2:?--crop needs X,Y}; shift 2 ;;
    --language) language=${2:?--language needs a code}; shift 2 ;;
    --reuse) reuse=true; shift ;;
    -h | --help) usage; exit 0 ;;
    -*) echo "Unknown option $1." >&2; usage >&2; exit 1 ;;
    *) [[ -z $folder ]] || { echo "One folder only." >&2; exit 1; }; folder=$1; shift ;;
  esac
done
[[ -n $folder ]] || { usage >&2; exit 1; }
[[ $crop =~ ^([0-9]+),([0-9]+)$ ]] || { echo "A crop's middle reads like 960,540." >&2; exit 1; }
crop_x=${BASH_REMATCH[1]} crop_y=${BASH_REMATCH[2]}
[[ -z $reference || -f $reference ]] || { echo "There is no picture $reference." >&2; exit 1; }

need_packages imagemagick
shots=$folder/shots
if ! $reuse; then
  rm -rf "$shots"
  "$repo/playtest.sh" shots "$shots" --size 2560x1440 --language "$language"
fi
compgen -G "$shots/*.png" >/dev/null || { echo "There are no screenshots in $shots." >&2; exit 1; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir "$work/thumbs"
font=$(fc-match --format '%{file}' 'Vollkorn:semibold' 2>/dev/null || true)
style=(-background '#1d1a17' -fill '#f0dcaa' ${font:+-font "$font"} -pointsize 22)

# The screens that share a location, or a cutscene: "Loc01-AreaB" goes with "Loc01", "cutscene-Loc01-3" with
# "cutscene-Loc01", and screens of no location with each other.
group_of() {
  [[ $1 =~ ^(.*(Loc[0-9]+|Final))(-|$) ]] && echo "${BASH_REMATCH[1]}" || echo ''
}

location_of() {
  [[ $1 =~ (Loc[0-9]+) ]] && echo "${BASH_REMATCH[1]}" || echo Loc01
}

# A thumbnail, and a crop of the same share of any picture at twice the size of a 1280 x 720 screen.
thumbnail() {
  local made=$work/thumbs/$(basename "$1")
  [[ -f $made ]] || convert "$1" -resize 640x360 "$made"
  cp "$made" "$2"
}
close_up() {
  local width height left top
  read -r width height <<<"$(identify -format "%w %h" "$1")"
  left=$(within $((width * crop_x / 1920 - width * 3 / 16)) $((width * 5 / 8)))
  top=$(within $((height * crop_y / 1080 - height * 3 / 16)) $((height * 5 / 8)))
  convert "$1" -crop "$((width * 3 / 8))x$((height * 3 / 8))+$left+$top" +repage -resize 960x540! "$2"
}

# The number, held between 0 and the most.
within() { echo $(($1 < 0 ? 0 : $1 > $2 ? $2 : $1)); }

row() {
  local out=$1 title=$2 picture=$3
  thumbnail "$picture" "$work/thumb.png"
  close_up "$picture" "$work/crop.png"
  montage "${style[@]}" -label '' "$work/thumb.png" "$work/crop.png" -tile 2x1 -geometry '+10+10' \
    -gravity north -title "$title" "$out"
}

made=0
for shot in "$shots"/*.png; do
  name=$(basename "$shot" .png)
  # shellcheck disable=SC2254  # the pattern is the caller's glob
  case $name in $only) ;; *) continue ;; esac

  standard=${reference:-$shots/$(location_of "$name")-AreaA.png}
  group=$(group_of "$name")
  siblings=()
  for other in "$shots"/*.png; do
    [[ $other != "$shot" && $(group_of "$(basename "$other" .png)") == "$group" ]] && siblings+=("$other")
  done

  row "$work/picture.png" "$name: thumbnail and 2x crop" "$shot"
  parts=("$work/picture.png")
  if [[ -f $standard ]]; then
    row "$work/standard.png" "The standard: $(basename "$standard")" "$standard"
    parts+=("$work/standard.png")
  fi
  if ((${#siblings[@]})); then
    labelled=()
    for other in "${siblings[@]}"; do
      thumbnail "$other" "$work/sibling.png"
      labelled+=(-label "$(basename "$other" .png)" "$work/thumbs/$(basename "$other")")
    done
    montage "${style[@]}" -pointsize 16 "${labelled[@]}" -tile 6x -geometry '262x148+6+6' \
      -title 'Its siblings' "$work/siblings.png"
    parts+=("$work/siblings.png")
  fi
  convert "${style[@]}" "${parts[@]}" -gravity center -append +repage -depth 8 "$folder/$name.png"
  made=$((made + 1))
done
((made)) || { echo "No screen is called $only." >&2; exit 1; }
echo "Made $made contact sheets in $folder."
