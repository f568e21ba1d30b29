<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" tiledversion="1.10.2" name="mausoleum" tilewidth="24" tileheight="24" tilecount="56" columns="8">
 <image source="../../../build/assets/TileSets/mausoleum.png" width="192" height="168"/>
 <tile id="0" type="floor0">
 </tile>
 <tile id="1" type="floor1">
 </tile>
 <tile id="2" type="floor_cracked">
 </tile>
 <tile id="3" type="void">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="8" type="wall_top">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="wall"/>
   <property name="terrain" value="wall"/>
  </properties>
 </tile>
 <tile id="13" type="carpet">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="carpet"/>
  </properties>
 </tile>
 <tile id="14" type="wall_face">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="15" type="wall_base">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="16" type="wall_face_moss">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="17" type="wall_window">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="18" type="wall_banner">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="19" type="sealed_door_0">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="20" type="sealed_door_1">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="21" type="stairs">
 </tile>
 <tile id="22" type="pillar_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="23" type="pillar_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="24" type="reliquary_0">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="25" type="reliquary_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="26" type="reliquary_2">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="27" type="reliquary_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="28" type="reliquary_4">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="29" type="reliquary_5">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="30" type="candles">
  <properties>
   <property name="collision" value="block"/>
  </properties>
  <animation>
   <frame tileid="30" duration="200"/>
   <frame tileid="31" duration="200"/>
   <frame tileid="32" duration="200"/>
  </animation>
 </tile>
 <tile id="33" type="urn">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="34" type="sigil_0">
 </tile>
 <tile id="35" type="sigil_1">
 </tile>
 <tile id="36" type="sigil_2">
 </tile>
 <tile id="37" type="sigil_3">
 </tile>
 <tile id="42" type="moonbeam">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="overlay"/>
   <property name="terrain" value="beam"/>
  </properties>
 </tile>
 <tile id="43" type="rubble">
 </tile>
 <tile id="44" type="tomb_0">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="45" type="tomb_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="46" type="wall_niches">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="47" type="save_pedestal_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="48" type="save_pedestal_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="49" type="warden_gate_0">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="50" type="warden_gate_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="51" type="warden_gate_2">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="52" type="warden_gate_3">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="53" type="warden_gate_4">
 </tile>
 <tile id="54" type="warden_gate_5">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="55" type="cobweb">
 </tile>
</tileset>
