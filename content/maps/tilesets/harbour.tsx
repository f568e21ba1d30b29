<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" tiledversion="1.10.2" name="harbour" tilewidth="24" tileheight="24" tilecount="208" columns="8">
 <image source="../../../build/assets/TileSets/harbour.png" width="192" height="624"/>
<tile id="0" type="grass0">
 </tile>
 <tile id="1" type="grass1">
 </tile>
 <tile id="2" type="grass2">
 </tile>
 <tile id="3" type="meadow">
 </tile>
 <tile id="8" type="path">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="path"/>
  </properties>
 </tile>
 <tile id="13" type="water">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="water"/>
  </properties>
  <animation>
   <frame tileid="13" duration="400"/>
   <frame tileid="18" duration="400"/>
   <frame tileid="23" duration="400"/>
  </animation>
 </tile>
 <tile id="28" type="cliff">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="cliff"/>
  </properties>
 </tile>
 <tile id="33" type="paving">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="paving"/>
  </properties>
 </tile>
 <tile id="38" type="roof">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="roof"/>
  </properties>
 </tile>
 <tile id="43" type="roof_slate">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="slate"/>
  </properties>
 </tile>
 <tile id="44" type="wall">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="45" type="wall_left">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="46" type="wall_right">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="47" type="window">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="48" type="door">
  <properties>
   <property name="terrain" value="path"/>
  </properties>
 </tile>
 <tile id="49" type="chimney">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="50" type="tree_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="51" type="tree_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="52" type="tree_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="53" type="tree_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="54" type="tree_blossom_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="55" type="tree_blossom_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="56" type="tree_blossom_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="57" type="tree_blossom_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="58" type="bush">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="59" type="flowers_rose">
 </tile>
 <tile id="60" type="flowers_gold">
 </tile>
 <tile id="61" type="tall_grass">
 </tile>
 <tile id="62" type="fence">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="63" type="fence_left">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="64" type="fence_right">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="65" type="bridge">
  <properties>
   <property name="terrain" value="water"/>
  </properties>
 </tile>
 <tile id="66" type="lily">
 </tile>
 <tile id="67" type="well">
  <properties>
   <property name="collision" value="block"/>
   <property name="terrain" value="paving"/>
  </properties>
 </tile>
 <tile id="68" type="lamp_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="69" type="lamp_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="70" type="sign">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="71" type="barrel">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="72" type="crate">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="73" type="planter">
  <properties>
   <property name="collision" value="block"/>
   <property name="terrain" value="paving"/>
  </properties>
 </tile>
 <tile id="74" type="lamp_glow_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="75" type="lamp_glow_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="76" type="lamp_glow_2">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="77" type="lamp_glow_3">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="78" type="lamp_glow_4">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="79" type="lamp_glow_5">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="80" type="lamp_glow_6">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="81" type="lamp_glow_7">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="82" type="lamp_glow_8">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="83" type="quest_board_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="84" type="quest_board_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="85" type="quest_board_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="86" type="quest_board_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="87" type="stall_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="88" type="stall_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="89" type="stall_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="90" type="stall_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="91" type="stall_blue_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="92" type="stall_blue_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="93" type="stall_blue_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="94" type="stall_blue_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="95" type="inn_sign">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="96" type="bench">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="97" type="floor_wood">
 </tile>
 <tile id="98" type="floor_wood_worn">
 </tile>
 <tile id="103" type="timber">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="wall"/>
   <property name="terrain" value="timber"/>
  </properties>
 </tile>
 <tile id="104" type="wall_in">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="105" type="wall_in_window">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="110" type="rug">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="rug"/>
  </properties>
 </tile>
 <tile id="111" type="counter_left">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="112" type="counter">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="113" type="counter_right">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="114" type="bed_0">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="115" type="bed_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="116" type="table_0">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="117" type="table_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="118" type="stool">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="119" type="hearth_0">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="120" type="hearth_1">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="121" type="hearth_2">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="122" type="hearth_3">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="123" type="shelf_0">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="124" type="shelf_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="125" type="moon_lantern_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="126" type="moon_lantern_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="127" type="doormat">
 </tile>
 <tile id="132" type="dock">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="dock"/>
  </properties>
  <animation>
   <frame tileid="132" duration="400"/>
   <frame tileid="137" duration="400"/>
   <frame tileid="142" duration="400"/>
  </animation>
 </tile>
 <tile id="143" type="quay">
 </tile>
 <tile id="144" type="quay_edge">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="145" type="pier">
  <properties>
   <property name="terrain" value="dock"/>
  </properties>
 </tile>
 <tile id="146" type="bollard">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="147" type="rope">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="148" type="net_0">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="149" type="net_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="150" type="anchor">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="151" type="ship_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="152" type="ship_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="153" type="ship_2">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="154" type="ship_3">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="155" type="ship_4">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="156" type="ship_5">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="157" type="ship_6">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="158" type="ship_7">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="159" type="ship_8">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="160" type="ship_9">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="161" type="ship_10">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="162" type="ship_11">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="163" type="ship_12">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="164" type="ship_13">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="165" type="ship_14">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="166" type="ship_15">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="167" type="ship_16">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="168" type="ship_17">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="169" type="ship_18">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="170" type="ship_19">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="171" type="forge_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="172" type="forge_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="173" type="forge_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="174" type="forge_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="175" type="anvil">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="176" type="ashlar">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="177" type="rose_window">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="178" type="lancet_0">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="179" type="lancet_1">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="180" type="great_door_0">
  <properties>
   <property name="terrain" value="path"/>
  </properties>
 </tile>
 <tile id="181" type="great_door_1">
  <properties>
   <property name="terrain" value="path"/>
  </properties>
 </tile>
 <tile id="182" type="steps">
 </tile>
 <tile id="183" type="nave">
 </tile>
 <tile id="184" type="nave_dark">
 </tile>
 <tile id="189" type="masonry">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="wall"/>
   <property name="terrain" value="masonry"/>
  </properties>
 </tile>
 <tile id="190" type="stone_in">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="191" type="glass_0">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="192" type="glass_1">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="193" type="pillar_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="194" type="pillar_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="195" type="pew_0">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="196" type="pew_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="197" type="pew_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="198" type="altar_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="199" type="altar_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="200" type="altar_2">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="201" type="altar_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="202" type="altar_4">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="203" type="altar_5">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="204" type="candles">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="205" type="lectern">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="206" type="desk_0">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="207" type="desk_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
</tileset>
