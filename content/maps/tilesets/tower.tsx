<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" tiledversion="1.10.2" name="tower" tilewidth="24" tileheight="24" tilecount="48" columns="8">
 <image source="../../../build/assets/TileSets/tower.png" width="192" height="144"/>
 <tile id="0" type="floor0">
 </tile>
 <tile id="1" type="floor1">
 </tile>
 <tile id="2" type="floor_cracked">
 </tile>
 <tile id="3" type="floor_moss">
 </tile>
 <tile id="8" type="sky">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="sky"/>
  </properties>
 </tile>
 <tile id="13" type="parapet">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="wall"/>
   <property name="terrain" value="parapet"/>
  </properties>
 </tile>
 <tile id="14" type="wall_face">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="15" type="wall_arch">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="16" type="wall_broken">
  <properties>
   <property name="collision" value="wall"/>
  </properties>
 </tile>
 <tile id="17" type="stairs_up">
 </tile>
 <tile id="18" type="stairs_down">
 </tile>
 <tile id="19" type="column_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="20" type="column_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="21" type="column_broken_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="22" type="column_broken_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="23" type="rubble">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="28" type="moonbeam">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="overlay"/>
   <property name="terrain" value="beam"/>
  </properties>
 </tile>
 <tile id="29" type="save_crystal_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="30" type="save_crystal_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="31" type="brazier">
  <properties>
   <property name="collision" value="block"/>
  </properties>
  <animation>
   <frame tileid="31" duration="180"/>
   <frame tileid="32" duration="180"/>
   <frame tileid="33" duration="180"/>
  </animation>
 </tile>
 <tile id="34" type="altar_0">
 </tile>
 <tile id="35" type="altar_1">
 </tile>
 <tile id="36" type="altar_2">
 </tile>
 <tile id="37" type="altar_3">
 </tile>
 <tile id="38" type="altar_4">
 </tile>
 <tile id="39" type="altar_5">
 </tile>
 <tile id="40" type="altar_6">
 </tile>
 <tile id="41" type="altar_7">
 </tile>
 <tile id="42" type="altar_8">
 </tile>
 <tile id="43" type="moon_stone_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="44" type="moon_stone_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
</tileset>
